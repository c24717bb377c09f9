namespace Zhothar.Platform.Events;

/// <summary>
/// An ordered list of callbacks without arguments. Adding appends (the same callback twice runs
/// twice); removing takes out one matching entry; firing calls every entry in order. A callback may
/// add or remove callbacks while the event fires: the firing goes on over the list as it was.
/// </summary>
public sealed class GameEvent
{
    private Action[] _callbacks = [];

    public int Count => _callbacks.Length;

    public void Add(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _callbacks = [.. _callbacks, callback];
    }

    public bool Remove(Action callback)
    {
        var index = Array.IndexOf(_callbacks, callback);
        if (index < 0)
        {
            return false;
        }

        var copy = new Action[_callbacks.Length - 1];
        Array.Copy(_callbacks, 0, copy, 0, index);
        Array.Copy(_callbacks, index + 1, copy, index, copy.Length - index);
        _callbacks = copy;
        return true;
    }

    public void RemoveAll() => _callbacks = [];

    public void Fire()
    {
        // The array is replaced, never changed, on add and remove, so this loop sees a stable list.
        var callbacks = _callbacks;
        foreach (var callback in callbacks)
        {
            callback();
        }
    }
}
