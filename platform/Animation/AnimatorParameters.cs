using System;

namespace Platform;

/// <summary>
/// An animator's parameters by name, each 0 until it is set. An animator has a handful, asked for every frame by the
/// same few strings, so a short list searched for the very string first costs less than hashing the name each time.
/// </summary>
internal sealed class AnimatorParameters
{
    private Slot[] slots = new Slot[4];
    private int count;

    public float this[string name]
    {
        get
        {
            var at = IndexOf(name);
            return at < 0 ? 0 : slots[at].Value;
        }
    }

    /// <summary>Sets a value, and answers whether it changed. Each name keeps its slot, numbered from 0 as first set.</summary>
    public bool Set(string name, float value, out int slot)
    {
        ArgumentNullException.ThrowIfNull(name);
        var at = IndexOf(name);
        if (at < 0)
        {
            // A parameter that was never set reads 0, so setting it to 0 changes nothing but the list.
            if (count == slots.Length)
                Array.Resize(ref slots, 2 * count);
            at = count++;
            slots[at] = new Slot(name, 0);
        }
        slot = at;
        if (slots[at].Value == value)
            return false;
        slots[at].Value = value;
        return true;
    }

    /// <summary>The name that was first set in a slot.</summary>
    public string NameAt(int slot) => slots[slot].Name;

    private int IndexOf(string name)
    {
        for (var i = 0; i < count; i++)
        {
            if (ReferenceEquals(slots[i].Name, name))
                return i;
        }
        for (var i = 0; i < count; i++)
        {
            if (string.Equals(slots[i].Name, name, StringComparison.Ordinal))
                return i;
        }
        return -1;
    }

    private record struct Slot(string Name, float Value);
}
