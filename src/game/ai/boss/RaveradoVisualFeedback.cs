namespace Zorvane.Game;

/// <summary>What a unit is about to do.</summary>
public enum VisualFeedback { Fire, Teleport, Move }

/// <summary>Warns the player of what a unit is about to do.</summary>
public interface IVisualFeedback
{
    bool VisualFeedbackEnded { get; set; }

    void ShowVisualFeedback(VisualFeedback feedbackId);
}

/// <summary>The boss's warnings before it fires or teleports; it has none for a move, which therefore never ends.</summary>
public sealed class RaveradoVisualFeedback : Component, IVisualFeedback
{
    [Authored] internal SceneObject _fireEffectTemplate = null!;
    [Authored] internal float _fireEffectDelay = 1;
    [Authored] internal Vector2 _fireLocalPosition;
    [Authored] internal SceneObject _teleportEffectTemplate = null!;
    [Authored] internal float _teleportEffectDelay = 1;

    SceneObject? _fireEffect;
    SceneObject? _teleportEffect;

    public bool VisualFeedbackEnded { get; set; }

    public void ShowVisualFeedback(VisualFeedback feedbackId)
    {
        Log.Info($"Show feedback:{feedbackId}");
        if (feedbackId == VisualFeedback.Teleport)
        {
            StartRoutine(Show(_teleportEffect ??= _teleportEffectTemplate.Instantiate(Object), _teleportEffectDelay));
        }
        else if (feedbackId == VisualFeedback.Fire)
        {
            _fireEffect ??= _fireEffectTemplate.Instantiate(Object);
            _fireEffect.Transform.LocalPosition = _fireLocalPosition;
            StartRoutine(Show(_fireEffect, _fireEffectDelay));
        }
    }

    IEnumerator<Wait> Show(SceneObject effect, float seconds)
    {
        effect.SetActive(true);
        yield return Wait.Seconds(seconds);
        effect.SetActive(false);
        VisualFeedbackEnded = true;
    }
}

/// <summary>Shows a warning and waits for its end.</summary>
public sealed class ShowVisualFeedback(VisualFeedback feedbackId) : BehaviourTask
{
    IVisualFeedback _visualFeedback = null!;

    protected override void OnStart()
    {
        _visualFeedback = Require<IVisualFeedback>();
        _visualFeedback.VisualFeedbackEnded = false;
        _visualFeedback.ShowVisualFeedback(feedbackId);
    }

    protected override TaskState Tick() => RunningUntil(_visualFeedback.VisualFeedbackEnded);
}
