namespace Zorvane.Game;

/// <summary>What a step of a scripted moment does.</summary>
public enum AnimationStepType { waitForSeconds, show, hide, sceneEvent, characterSpeech, setBehaviourtree }

/// <summary>One step of a scripted moment; each kind reads only its own fields.</summary>
[Authored]
public sealed class AnimationStep
{
    internal AnimationStepType type;
    internal float time;
    internal AuthoredEvent onPlay = new();
    internal SceneObject[] objects = [];
    internal CharacterData? character;
    internal string text = "";
    internal BehaviourTree[] behaviours = [];
    internal bool runBehaviour;
}
