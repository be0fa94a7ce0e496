using System.Reflection;

namespace Brasslock.Platform;

/// <summary>The finger events that one object may pass on to another.</summary>
public enum Touch { Down, Drag, Held, Up }

// Messages go by method name to every component of an object.
public sealed partial class SceneObject
{
    private static readonly Action<Component>[] TouchHandlers = [c => c.FingerDown(), c => c.FingerDrag(), c => c.FingerHeld(), c => c.FingerUp()];
    private static readonly Dictionary<(Type, string), Receiver?> Receivers = [];

    /// <summary>Sends a message that must have a receiver.</summary>
    public void Send(string message, object? argument = null)
    {
        if (!Offer(message, argument) && !IsDestroyed) Log.Error($"'{Name}' has no receiver for the message '{message}'.");
    }

    /// <summary>Sends a message that needs no receiver, and tells whether it found one.</summary>
    public bool Offer(string message, object? argument = null)
    {
        bool received = false;
        for (int i = 0; i < components.Count && !IsDestroyed; i++)
        {
            if (ReceiverOf(components[i].GetType(), message) is not { } receiver) continue;
            received = true;
            receiver.Deliver(components[i], argument);
        }
        return received;
    }

    /// <summary>Runs the object's own handlers for a finger event, as a touch on it would.</summary>
    public void Send(Touch touch)
    {
        if (!IsDestroyed) Tell(TouchHandlers[(int)touch]);
    }

    private static Receiver? ReceiverOf(Type type, string message)
    {
        if (Receivers.TryGetValue((type, message), out var known)) return known;
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        MethodInfo? method = null;
        for (var level = type; method is null && level != typeof(Component); level = level.BaseType!) method = level.GetMethod(message, declared);
        return Receivers[(type, message)] = method is null ? null : new(MethodInvoker.Create(method), method.GetParameters().Length > 0);
    }

    private sealed record Receiver(MethodInvoker Method, bool TakesArgument)
    {
        /// <summary>A receiver that is a routine is started under no name.</summary>
        public void Deliver(Component component, object? argument)
        {
            try
            {
                object? result = TakesArgument ? Method.Invoke(component, argument) : Method.Invoke(component);
                if (result is IEnumerable<Wait> steps) component.Run(steps);
            }
            catch (Exception fault)
            {
                Log.Error(fault);
            }
        }
    }
}
