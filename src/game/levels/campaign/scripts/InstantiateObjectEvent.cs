namespace Zorvane.Game;

/// <summary>Makes a copy of a template on request: at this object's place, or as its child where the template stands.</summary>
public sealed class InstantiateObjectEvent : Component
{
    [Authored] internal SceneObject _template = null!;
    [Authored] internal bool _followCreatorRotation;
    [Authored] internal bool _setAsCreatorChild;

    public void Create()
    {
        if (_setAsCreatorChild) _template.Instantiate().SetParent(Object);
        else _template.Instantiate(Transform.Position, (_followCreatorRotation ? Transform : _template.Transform).Rotation);
    }
}
