namespace Kestrova.Tools;

/// <summary>Offers a method on the command line, under its own name, in the tool of its type or of the type that it extends.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OperationAttribute(string summary) : System.Attribute
{
    public string Summary => summary;
}
