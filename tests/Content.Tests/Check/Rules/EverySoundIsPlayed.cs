namespace Kestrova.Content.Tests;

/// <summary>No sound or tune is made that no screen, effect or record holds.</summary>
public sealed class EverySoundIsPlayed : IContentRule
{
    public IEnumerable<string> FindFaults(Inventory content)
    {
        var held = content.All<object>()
            .SelectMany(thing => AuthoredFields.Of(thing.GetType()).Select(field => field.GetValue(thing)))
            .SelectMany(value => value as IEnumerable<object?> ?? [value])
            .OfType<SoundClip>();
        return content.All<SoundClip>().Except(held).Select(clip => $"{clip.Name}: nothing plays it");
    }
}
