/*
 * Gives the physics tests one ordered list in which contacts and trigger events of an object
 * appear as they arrive, each with the other object's name.
 */
namespace Zorvane.Tests;

/// <summary>Writes down what its object touches.</summary>
sealed class TouchProbe : Component, IContactListener, ITriggerListener
{
    public List<string> Touches { get; } = [];

    public void OnContactBegan(Collider other) => Touches.Add($"hit {other.Object.Name}");

    public void OnTriggerEntered(Collider other) => Touches.Add($"entered {other.Object.Name}");

    public void OnTriggerStayed(Collider other) => Touches.Add($"stayed {other.Object.Name}");

    public void OnTriggerLeft(Collider other) => Touches.Add($"left {other.Object.Name}");
}
