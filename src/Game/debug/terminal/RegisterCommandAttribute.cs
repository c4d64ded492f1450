namespace CopperKettle;

/// <summary>Marks a static function as a terminal command.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RegisterCommandAttribute : Attribute
{
    public string? Name { get; set; }
    public string Help { get; set; } = "";
    public string? Hint { get; set; }
}
