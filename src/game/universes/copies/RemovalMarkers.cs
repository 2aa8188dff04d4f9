namespace Zorvane.Game;

/// <summary>Marks a component that an object's copies in the other universes do without.</summary>
public interface IDestroyOnClone;

/// <summary>Marks a component that the copy which predicts an object's launch does without.</summary>
public interface IDestroyOnSimulation;
