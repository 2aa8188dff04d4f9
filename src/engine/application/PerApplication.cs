namespace Zorvane.Engine;

/// <summary>
/// Backs a static member with one value per application. Keep it in a static read-only field. A destroyed object reads
/// as absent, and a disposable value made by the factory is disposed with its application.
/// </summary>
public sealed class PerApplication<T>(Func<T>? create = null)
{
    readonly int _slot = ApplicationState.NewSlot();

    public T Value
    {
        get
        {
            var value = Cell.Value;
            return !typeof(T).IsValueType && value is EngineObject { IsDestroyed: true } ? default! : value;
        }
        set => Cell.Value = value;
    }

    Holder Cell
    {
        get
        {
            var state = Application.Current.State;
            return (Holder?)state[_slot] ?? Create(state);
        }
    }

    Holder Create(ApplicationState state)
    {
        var cell = new Holder { Value = create is null ? default! : create() };
        state[_slot] = cell;
        if (cell.Value is IDisposable disposable) state.Own(disposable);
        return cell;
    }

    sealed class Holder
    {
        public required T Value;
    }
}
