/*
 * Carries one event parameter as either a number or a text. The constructor that is chosen sets
 * Type, and a reader must look at Type before taking IntValue or StringValue.
 */
using System.Globalization;

namespace PebbleSort.Services;

public enum StaticParameterType
{
    Int = 0,
    String = 1,
}

/// <summary>A named value sent with an analytics event.</summary>
public sealed class StaticParameter
{
    public StaticParameter(string name, string value) => (Name, StringValue, Type) = (name, value, StaticParameterType.String);

    public StaticParameter(string name, int value) => (Name, IntValue, Type) = (name, value, StaticParameterType.Int);

    public string Name { get; }
    public string StringValue { get; } = "";
    public int IntValue { get; }
    public StaticParameterType Type { get; }

    /// <summary>
    /// An int of 12 gives "12" in any culture.
    /// </summary>
    public string GetString() => Type == StaticParameterType.Int ? IntValue.ToString(CultureInfo.InvariantCulture) : StringValue;
}
