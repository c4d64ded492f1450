namespace PebbleSort.Core;

/// <summary>A word in a looked-up text that is replaced by a value, such as a name that only code knows.</summary>
public sealed class SpecialTagReplacer(string specialTag, string replaceValue)
{
    public string specialTag { get; } = specialTag;
    public string replaceValue { get; } = replaceValue;
}
