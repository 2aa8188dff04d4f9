namespace Zorvane.Engine;

/// <summary>
/// For a running component beside a solid collider or its body. It is called after the step, and may freeze, destroy or
/// move objects to another scene.
/// </summary>
public interface IContactListener
{
    /// <summary>The two have run into each other. Shapes that merely overlap while they part do not count.</summary>
    void OnContactBegan(Collider other);
}

/// <summary>
/// For a running component beside a trigger, beside a collider that meets one, or beside the body of either. Neither side
/// needs a body. It is called after the step, and may freeze, destroy or move objects to another scene.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other) { }

    /// <summary>In every step after the first for which the overlap lasts.</summary>
    void OnTriggerStayed(Collider other) { }

    /// <summary>
    /// The two have moved apart. A collider that is disabled, destroyed or moved to another scene just vanishes.
    /// </summary>
    void OnTriggerLeft(Collider other) { }
}
