using System.Collections;

namespace Hangtime.Engine.Scenes;

/// <summary>Callbacks in the order they were added. A change during a call takes effect from the next call.</summary>
public abstract class CallbackList<TCallback> : IEnumerable<TCallback>
    where TCallback : Delegate
{
    public int Count => Callbacks.Length;

    protected TCallback[] Callbacks { get; private set; } = [];

    public void Add(TCallback callback) => Callbacks = [.. Callbacks, callback];

    public void Remove(TCallback callback)
    {
        if (Array.LastIndexOf(Callbacks, callback) is var at and >= 0)
            Callbacks = [.. Callbacks[..at], .. Callbacks[(at + 1)..]];
    }

    public void Clear() => Callbacks = [];

    public IEnumerator<TCallback> GetEnumerator() => Callbacks.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>Callbacks that a scene's author binds: <c>onDone = { panel.SetShow }</c>.</summary>
public sealed class ActionList : CallbackList<Action>
{
    public void Invoke()
    {
        foreach (Action callback in Callbacks)
            callback();
    }
}

/// <inheritdoc cref="ActionList"/>
public sealed class ActionList<T> : CallbackList<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (Action<T> callback in Callbacks)
            callback(value);
    }

    /// <summary>For the engine's own announcements, which a failing listener must not interrupt.</summary>
    internal void InvokeGuarded(T value)
    {
        foreach (Action<T> callback in Callbacks)
        {
            try
            {
                callback(value);
            }
            catch (Exception failure)
            {
                Log.Exception(failure, callback.Target);
            }
        }
    }
}
