namespace Kestrova.Harness;

/// <summary>A computer that a test describes.</summary>
public sealed class TestDevice : IDevice
{
    public string Id { get; set; } = "test-device";

    public string Language { get; set; } = "en";
}
