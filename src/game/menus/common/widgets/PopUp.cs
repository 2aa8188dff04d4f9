namespace Zorvane.Game;

/// <summary>A message that fades in over a canvas. Its animator destroys it at the end of "FadeOut".</summary>
public sealed class PopUp : Component
{
    string _message = "";

    Animator _anim => Require<Animator>();

    Label _msg => Object.FindChild("Message")!.Require<Label>();

    /// <summary>Closes by itself after <paramref name="destroy"/> seconds, if that is above 0.</summary>
    public void SetMessage(string message, Transform parent, float destroy)
    {
        if (destroy > 0) CallLater(Close, destroy);
        Object.SetParent(parent.Object.Root, keepWorldPose: false);
        _message = message;
        _msg.Text = _message;
        _anim.Play("FadeIn");
    }

    public void Close() => _anim.Play("FadeOut");

    public new void Destroy() => Object.Destroy();
}
