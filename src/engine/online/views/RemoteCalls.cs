/*
 * Finds by reflection the component method that a peer's call names, and invokes it. Run goes
 * through the components of the view's object, looks the name up in the table that DeclaredBy
 * makes for the component's type, and lets Fit match the arguments to the parameter types. The
 * first match decides, whether it is run or refused; without one the call ends in an
 * InvalidDataException.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorvane.Engine;

/// <summary>Runs a call that a peer named, if a component declares it, that peer may make it and the arguments fit.</summary>
static class RemoteCalls
{
    static readonly ConditionalWeakTable<Type, ILookup<string, Declaration>> Declarations = [];

    /// <exception cref="InvalidDataException">The call is refused.</exception>
    public static void Run(NetworkView view, string name, object?[] arguments, int sender, bool fromMaster)
    {
        foreach (var component in view.Object.Components)
        {
            foreach (var declared in Declarations.GetValue(component.GetType(), DeclaredBy)[name])
            {
                if (Fit(arguments, declared.Parameters) is not { } fitted) continue;

                var isAllowed = declared.Sender switch
                {
                    CallSender.Owner => view.IsControlledBy(sender, fromMaster),
                    CallSender.MasterClient => fromMaster,
                    _ => true,
                };
                // Refusing here, not moving on, keeps a looser overload further along from taking
                // a call that this rule forbids.
                if (!isAllowed) throw new InvalidDataException($"{name} is reserved for the {declared.Sender}.");

                Log.Guard(() => declared.Method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, fitted, null));
                return;
            }
        }

        throw new InvalidDataException($"{view.Object.Name} declares no call {Relay.Shorten(name)} with such arguments.");
    }

    static ILookup<string, Declaration> DeclaredBy(Type component)
    {
        const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        var declarations = new List<Declaration>();
        // Reflection does not list a base type's private methods, so each level is asked for its
        // own. Derived types come first, so an override's rule is met before its base's.
        for (var type = component; type is not null; type = type.BaseType)
        {
            foreach (var method in type.GetMethods(own))
            {
                if (method.GetCustomAttribute<RemoteCallAttribute>() is { } rule)
                    declarations.Add(new(method, rule.Sender, [.. method.GetParameters().Select(p => p.ParameterType)]));
            }
        }

        return declarations.ToLookup(declared => declared.Method.Name);
    }

    static object[]? Fit(object?[] arguments, Type[] parameters)
    {
        if (arguments.Length != parameters.Length) return null;

        var fitted = new object[arguments.Length];
        for (var i = 0; i < fitted.Length; i++)
        {
            // An integer may stand for an enumeration: 2 for a CallSender parameter becomes
            // MasterClient. Otherwise the type must be exact, so an int does not fit a float, and
            // null fits nothing.
            if (arguments[i] is int number && parameters[i].IsEnum) fitted[i] = Enum.ToObject(parameters[i], number);
            else if (arguments[i] is { } argument && argument.GetType() == parameters[i]) fitted[i] = argument;
            else return null;
        }

        return fitted;
    }

    sealed record Declaration(MethodInfo Method, CallSender Sender, Type[] Parameters);
}
