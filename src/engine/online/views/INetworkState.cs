using Zorvane.Protocol;

namespace Zorvane.Engine;

/// <summary>
/// A component whose state the view beside it streams: written by the controlling client several times a second, and
/// read by the others whenever it has changed.
/// </summary>
public interface INetworkState
{
    void WriteState(StateWriter state);

    void ReadState(StateReader state);

    /// <summary>Stops easing toward the state read last and takes it on at once, because a call may depend on it.</summary>
    void Settle() { }
}

/// <summary>Takes the values of a state stream.</summary>
public readonly struct StateWriter
{
    readonly ValueWriter _values;

    internal StateWriter(ValueWriter values) => _values = values;

    public void Write(int value) => _values.Write(value);

    public void Write(float value) => _values.Write(value);

    public void Write(string? value) => _values.Write(value);

    public void Write(Vector2 value) => _values.Write(value);
}

/// <summary>Gives the values of a state stream in the order in which they were written. A mismatch ends the reading.</summary>
public readonly struct StateReader
{
    readonly ValueReader _values;

    internal StateReader(ValueReader values) => _values = values;

    public int ReadInt() => _values.Read<int>();

    public float ReadFloat() => _values.Read<float>();

    public string? ReadString() => _values.ReadAny() as string;

    public Vector2 ReadVector() => _values.Read<Vector2>();
}
