/*
 * Keeps one application's values in an array indexed by process-wide slot numbers, so a slot has
 * the same owner in each application, and disposes owned values last in, first out.
 */
using System.Runtime.CompilerServices;

namespace Zorvane.Engine;

/// <summary>The values of every <see cref="PerApplication{T}"/> in one application.</summary>
sealed class ApplicationState : IDisposable
{
    static readonly StrongBox<int> SlotCount = new();

    readonly Stack<IDisposable> _owned = new();
    object?[] _cells = new object?[256];

    public object? this[int slot]
    {
        get => slot < _cells.Length ? _cells[slot] : null;
        set
        {
            // Slots start at 1, so doubling always makes room: slot 256 grows the array to 512.
            if (slot >= _cells.Length) Array.Resize(ref _cells, slot * 2);
            _cells[slot] = value;
        }
    }

    public static int NewSlot() => Interlocked.Increment(ref SlotCount.Value);

    public void Own(IDisposable value) => _owned.Push(value);

    public void Dispose()
    {
        while (_owned.TryPop(out var value)) value.Dispose();
    }
}
