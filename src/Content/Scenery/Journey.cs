/*
 * Pairs each world's name with four functions that make its landscapes, in the order in which the
 * missions are flown. Nothing is built when the table is set up: a caller picks a world and a
 * mission, then calls the function to get a landscape. Each entry gives its landscape a number, a
 * mood for light and colour, and a few settings of that kind of country. The orbit entries take
 * their mood from Space and their planet from the properties below the table.
 */
namespace Kestrova.Content.Models.Scenery;

/// <summary>The country and the hour of each mission: five worlds, each flown through from early to late.</summary>
internal static class Journey
{
    /// <summary>
    /// The table is made once, but each call of an entry constructs a fresh landscape, so callers
    /// share no state through it. The first argument runs from 1 to 20 across the worlds without a
    /// gap, so the third canyon is 4 + 3 = 7; an entry put in the middle would break that run. Of
    /// the twenty, just the last sea, canyon and glacier missions set IsDark.
    /// </summary>
    public static (string World, Func<Landscape>[] Missions)[] Worlds { get; } =
    [
        ("sea",
        [
            () => new Sea(1, new(-100, 48, 0xD4C8A8, 0x647490, 0x245474, 0.33f, 0xDCE4F4), land: 0, industry: 0.4f),
            () => new Sea(2, new(105, 40, 0xF8D8A0, 0x687490, 0x3C6474, 0.3f, 0xFFF0D8), land: 0.07f, industry: 0.7f),
            () => new Sea(3, new(-65, 27, 0xFFB878, 0x707098, 0x785068, 0.4f, 0xE0A8A0) { Cloudiness = 1.7f }, land: -0.02f, industry: 1),
            () => new Sea(4, new(80, 44, 0x788CB0, 0x48546C, 0x101C38, 0.45f, 0x586890) { Cloudiness = 2.2f, IsDark = true }, land: 0.02f,
                industry: 1.4f),
        ]),
        ("canyon",
        [
            () => new Canyon(5, new(115, 50, 0xA09880, 0x646888, 0x685058, 0.35f, 0xE8DCD8) { Cloudiness = 0.6f }, width: 34, buttes: 0.75f),
            () => new Canyon(6, new(-110, 58, 0x888470, 0x5C6078, 0x584840, 0.35f, 0xD8B890) { Cloudiness = 1.3f }, width: 70, buttes: 1.15f),
            () => new Canyon(7, new(-150, 33, 0xB09078, 0x606094, 0x503858, 0.45f, 0xC89898) { Cloudiness = 0.8f }, width: 27, buttes: 0.7f),
            () => new Canyon(8, new(120, 50, 0x6888D0, 0x405890, 0x181834, 0.45f, 0x585888) { IsDark = true }, width: 46, buttes: 1),
        ]),
        ("glacier",
        [
            () => new Glacier(9, new(-110, 42, 0xB0A488, 0x586C8C, 0x385878, 0.35f, 0xD0DCF0), width: 20, woods: 0.6f),
            () => new Glacier(10, new(115, 46, 0x888478, 0x607088, 0x506478, 0.5f, 0xB8C4D4) { Cloudiness = 2.6f }, width: 8, woods: 0.9f),
            () => new Glacier(11, new(150, 27, 0xF0B488, 0x586490, 0x4C4070, 0.45f, 0xC8A8C0), width: 15, woods: 0.4f),
            () => new Glacier(12, new(-120, 45, 0x589C94, 0x3C486C, 0x0C2038, 0.45f, 0x38887C) { Cloudiness = 1.6f, IsDark = true },
                width: 11, woods: 0.3f),
        ]),
        ("city",
        [
            () => new City(13, new(-120, 26, 0xF0A878, 0x606898, 0x483C68, 0.35f, 0x9880A8), riverWidth: 12, height: 0.15f, 0xD8A050),
            () => new City(14, new(120, 48, 0x90A0C0, 0x485070, 0x182448, 0.45f, 0x506090), riverWidth: 7, height: 0.45f, 0xD8A858),
            () => new City(15, new(-115, 50, 0x78A0A8, 0x445468, 0x14343C, 0.45f, 0x487880) { Cloudiness = 2.2f }, riverWidth: 17,
                height: 0.4f, 0x58B8C8),
            () => new City(16, new(110, 42, 0x9888C0, 0x484870, 0x201848, 0.5f, 0x605098), riverWidth: 6, height: 0.8f, 0x6888F0),
        ]),
        ("orbit",
        [
            () => new Orbit(17, Space(-70, 0xD8D8D0, 0x060A1C, 0x6098E0), new(Home, new(0.8f, -0.45f), 1.35f, 0x142858, 0x103848),
                rocks: 3, works: 0.35f),
            () => new Orbit(18, Space(70, 0xD8C0A0, 0x0C0A18, 0xB09878), new(Giant, new(-0.5f, 0.38f), 0.72f, 0x302048, 0x183048),
                rocks: 34, works: 0),
            () => new Orbit(19, Space(-60, 0xB0C8D8, 0x040E16, 0x58B8B8), new(Moon, new(0.55f, 0.5f), 0.85f, 0x0C3C40, 0x142850),
                rocks: 9, works: 0.8f),
            () => new Orbit(20, Space(60, 0xC0A0C8, 0x0C0618, 0x9070D0), new(Ember, new(-0.35f, 0.72f), 1.25f, 0x381450, 0x1C1858),
                rocks: 18, works: 0.6f),
        ]),
    ];

    /// <summary>
    /// The planets are computed properties, not stored fields, so each read makes a new one and the
    /// table above them does not depend on initialisation order. Home alone is open to code outside
    /// this class.
    /// </summary>
    public static Planet Home =>
        new(0x4890E8, 0x102C58, 0x123464, 0x143C6C, 0x164870, 0x1C5874, 0x345840, 0x284C38, 0x545440, 0x646868) { HasClouds = true };

    private static Planet Giant => new(0xB08858, 0x4C3C40, 0x685048, 0x846C54, 0x5C4844, 0x948064, 0x745C4C) { IsGasGiant = true };

    private static Planet Moon => new(0x387888, 0x303C48, 0x3C4854, 0x4C5864, 0x5C6874, 0x54606C, 0x707C88);

    private static Planet Ember => new(0x7848C0, 0x985038, 0x683038, 0x241830, 0x2C2040, 0x382850, 0x2C2040, 0x483868);

    /// <summary>
    /// Keeps what the orbit missions have in common, 42, 0x48506C and 0.6, in one place, so that an
    /// entry states just its yaw and three colours. The order differs from the constructor's:
    /// darkness goes in fifth, after the shared colour, and dust last.
    /// </summary>
    private static Mood Space(float sunYaw, uint sun, uint darkness, uint dust) => new(sunYaw, 42, sun, 0x48506C, darkness, 0.6f, dust);
}
