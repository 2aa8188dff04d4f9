namespace Zorvane.Engine;

/// <summary>The shape of an oscillator, from the purest to the brightest.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}
