using AI;

namespace Zorvane.Game;

/// <summary>Plays a list of steps, once. While a character speaks, the game stands still.</summary>
public sealed class AnimationGameEvent : Component
{
    [Authored] internal List<AnimationStep> steps = [];

    int index;
    bool _started;

    Action eventFinishTalk => PlayNextStep;

    /// <summary>Starts the steps; once they have started, asking again does nothing, and above all does not unpause a speech.</summary>
    public void DoAnimation()
    {
        if (_started) return;

        _started = true;
        PlayNextStep();
    }

    public void PlayNextStep()
    {
        Time.Scale = 1;
        LevelTimer.SetTimerRunning(true);
        while (index < steps.Count)
        {
            if (!Play(steps[index++])) return;
        }
    }

    /// <summary>Tells whether the next step follows at once.</summary>
    bool Play(AnimationStep step)
    {
        switch (step.type)
        {
            case AnimationStepType.waitForSeconds:
                StartRoutine(ContinueAfter(step.time));
                return false;
            case AnimationStepType.characterSpeech:
                UI_GameplayView.ShowSpeechBubble(step.character!, step.text, eventFinishTalk);
                Time.Scale = 0;
                return false;
            case AnimationStepType.show or AnimationStepType.hide:
                foreach (var subject in step.objects) subject.OrNull()?.SetActive(step.type == AnimationStepType.show);
                break;
            case AnimationStepType.sceneEvent:
                step.onPlay.Invoke();
                break;
            case AnimationStepType.setBehaviourtree:
                foreach (var tree in step.behaviours) SetRunning(tree, step.runBehaviour);
                break;
        }

        return true;
    }

    IEnumerator<Wait> ContinueAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        PlayNextStep();
    }

    /// <summary>Starts or stops a unit's tree, unless the player has destroyed the unit meanwhile.</summary>
    internal static void SetRunning(BehaviourTree tree, bool running)
    {
        if (!tree.Exists() || tree.Get<HealthComponentBase>() is { Health: <= 0 }) return;

        tree.Get<TurretAI>()?.Enabled = true;
        tree.Enabled = running;
    }
}
