namespace Gaffer.Runtime;

/// <summary>
/// Short messages the player must see whatever screen is shown: saving fails, the data folder cannot be used,
/// a damaged file was set aside. The host sets and removes them by name; a closable one goes when the player
/// closes it. They outlive a reload of the scene. A notice is set in English with the values it names ({0}, a
/// folder or a problem the system reported, which stay as they are) and shown in the player's language.
/// </summary>
public sealed class Notices
{
    private readonly List<(string name, string text, object[] values, bool closable)> _items = new();

    /// <summary>Called after every change, so whatever shows the notices can follow.</summary>
    public Action? Changed { get; set; }

    public bool Any => _items.Count > 0;
    public bool AnyClosable => _items.Any(i => i.closable);

    /// <summary>Every notice, one per line, in the order they were first set.</summary>
    public string Text => string.Join("\n", _items.Select(i => English(i.text, i.values)));

    /// <summary>Every notice in the player's language.</summary>
    public string TextIn(Gaffer.Language.GameTexts texts) => string.Join("\n", _items.Select(i => texts.Format(i.text, i.values)));

    private static string English(string text, object[] values) => string.Format(System.Globalization.CultureInfo.InvariantCulture, text, values);

    public bool Has(string name) => _items.Any(i => i.name == name);

    /// <summary>Sets the notice of that name: its English text, with {0}, {1}... for the values.</summary>
    public void Set(string name, string text, bool closable = false, params object[] values)
    {
        int at = _items.FindIndex(i => i.name == name);
        if (at >= 0 && _items[at].closable == closable && English(_items[at].text, _items[at].values) == English(text, values)) return;
        if (at >= 0) _items[at] = (name, text, values, closable);
        else _items.Add((name, text, values, closable));
        Changed?.Invoke();
    }

    /// <summary>The host removes the saving notice after every frame that saved: a plain loop, as that is most frames.</summary>
    public void Remove(string name)
    {
        bool removed = false;
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            if (_items[i].name != name) continue;
            _items.RemoveAt(i);
            removed = true;
        }
        if (removed) Changed?.Invoke();
    }

    public void CloseClosable()
    {
        if (_items.RemoveAll(i => i.closable) > 0) Changed?.Invoke();
    }
}
