using System.Runtime.CompilerServices;

namespace Orvane.Game;

/// <summary>Walks the stored fields, so that reading and writing share one list. A key is a field's name, then its index if any.</summary>
abstract class SaveVisitor
{
    public SaveVisitor Field<T>(ref T value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        Visit(ref value, name, key: name);
        return this;
    }

    public SaveVisitor Entry<T>(T[] list, int index, [CallerArgumentExpression(nameof(list))] string name = "")
    {
        Visit(ref list[index], name, key: name + index);
        return this;
    }

    public SaveVisitor List<T>(T[] list, [CallerArgumentExpression(nameof(list))] string name = "")
    {
        for (int index = 0; index < list.Length; index++)
            Entry(list, index, name);
        return this;
    }

    /// <typeparam name="T">A whole number or a text.</typeparam>
    protected abstract void Visit<T>(ref T value, string name, string key);
}

/// <summary>A missing key reads as 0 or empty. One that holds the wrong type leaves its field as it is.</summary>
sealed class SaveReader : SaveVisitor
{
    public bool MetDamage { get; private set; }

    protected override void Visit<T>(ref T value, string name, string key)
    {
        if (Store.TryRead(key, out int number) && number is T storedNumber)
            value = storedNumber;
        else if (Store.TryRead(key, out string text) && text is T storedText)
            value = storedText;
        else
            MetDamage = true;
    }
}

/// <param name="except">The names of fields whose stored values stay.</param>
sealed class SaveWriter(string[] except) : SaveVisitor
{
    protected override void Visit<T>(ref T value, string name, string key)
    {
        if (except.Contains(name))
            return;
        if (value is int number)
            Store.Set(key, number);
        else
            Store.Set(key, value as string);
    }
}
