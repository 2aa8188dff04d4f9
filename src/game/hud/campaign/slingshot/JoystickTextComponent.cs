namespace Zorvane.Game;

/// <summary>Shows the slingshot's angle and force, and whether it aims a hop or a shot.</summary>
public sealed class JoystickTextComponent : Component
{
    [Authored] internal Label textAngle = null!;
    [Authored] internal Label textForce = null!;
    [Authored] internal SceneObject moveText = null!;
    [Authored] internal SceneObject shootText = null!;
    [Authored] internal bool moving;

    public void UpdateAngle(int angle) => textAngle.Text = angle.ToString();

    public void UpdateForce(int force) => textForce.Text = force.ToString();

    public void UpdateType(bool move)
    {
        moveText.SetActive(move);
        shootText.SetActive(!move);
    }

    protected override void OnCreated()
    {
        UpdateAngle(0);
        UpdateForce(0);
    }
}
