namespace Zorvane.Engine;

// Physics steps are rarer than frames. What the latest step moved is drawn part of the way there, which no rule can notice.
public partial class Transform
{
    Vector2 _beforeStep;
    int _movedInStep;

    /// <summary>Where the object appears in this frame. Use it for whatever follows the object on screen.</summary>
    public Vector2 DrawnPosition => Position + DrawnLag;

    internal Matrix3x2 DrawnToWorld => LocalToWorld with { Translation = DrawnPosition };

    Vector2 DrawnLag
    {
        get
        {
            var parent = Parent;
            var inherited = parent?.DrawnLag ?? Vector2.Zero;
            if (_movedInStep == 0) return inherited;

            var clock = Application.Current.Clock;
            if (_movedInStep != clock.PhysicsStep) return inherited;

            var lag = (_beforeStep - _localPosition) * (1 - clock.StepFraction);
            return inherited + (parent is null ? lag : Vector2.TransformNormal(lag, parent.LocalToWorld));
        }
    }

    /// <summary>Moves the object and shows it there at once, even from within a physics step.</summary>
    public void JumpTo(Vector2 position)
    {
        Position = position;
        _movedInStep = 0;
    }

    void NoteMove()
    {
        if (Object is not { IsActiveInHierarchy: true }) return;

        var clock = Application.Current.Clock;
        if (!clock.InPhysicsStep) _movedInStep = 0;
        else if (_movedInStep != clock.PhysicsStep) (_movedInStep, _beforeStep) = (clock.PhysicsStep, _localPosition);
    }
}
