using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Kestrova.Game.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly ProfileHost m_Host = new();

    private PlayerDataManager Profile => m_Host.Profile;

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void A_first_run_has_the_starting_kit()
    {
        Assert.Equal((5000, 1, 1, 238), (Profile.currency, Profile.GetSkillPoints(), Profile.GetPlayerLevel(), Profile.country));
        Assert.Equal([0, 0, 0, 89, 0, 39, 0, 0], Profile.GetEquippedPartsList().Select(part => part.partsId));
        Assert.Equal((true, false), (Profile.IsPlaneUnlocked(0), Profile.IsPlaneUnlocked(1)));
        Assert.Equal([-5, -5, -20], Enum.GetValues<Fader>().Select(fader => Mixer.Current[fader]));
    }

    [Fact]
    public void A_changed_profile_comes_back_whole()
    {
        Profile.AddPartsInInventory(new(7, 3, new(1, 9)));
        Profile.AddGemInInventory(new(1, 4));
        Profile.AddLootBoxInInventory(new() { toGrade = ItemGrade.UNIQUE, openChance = 5 });
        Profile.GetLevelData("M2").objectivesAchieved.AddRange([true, false, true]);
        Profile.GetLevelData("M1");
        Profile.GetAnimLevelData("Prolog").resultAnim = true;
        Profile.playerName = "Лётчик";
        Profile.AddCurrency(1);
        var saved = Decrypt(File.ReadAllBytes(m_Host.SavePath));

        m_Host.Restart();
        Profile.SaveData();

        Assert.Equal(saved, Decrypt(File.ReadAllBytes(m_Host.SavePath)));
        Assert.Equal((5001, 2, "Лётчик"), (Profile.currency, Profile.GetTotalMedalCount(), Profile.playerName));
        Assert.Equal((9, 5), (Profile.GetInventoryItemById(0).attachedGem.level, Profile.GetRandomInventory()[0].openChance));
        Assert.True(Profile.GetAnimLevelData("Prolog").resultAnim);
    }

    [Fact]
    public void The_file_is_compact_JSON_under_a_fresh_vector()
    {
        Profile.SaveData();
        var first = File.ReadAllBytes(m_Host.SavePath);
        Profile.SaveData();

        Assert.NotEqual(first[..16], File.ReadAllBytes(m_Host.SavePath)[..16]);
        Assert.StartsWith("""{"selectedPlane":0,"currency":5000,"level":1,""", Decrypt(first));
        Assert.EndsWith(""","performanceMode":1}""", Decrypt(first));
        Assert.Equal(29, JsonNode.Parse(Decrypt(first))!.AsObject().Count);
    }

    [Fact]
    public void Whichever_file_operation_fails_the_profile_is_wholly_old_or_wholly_new()
    {
        Profile.SaveData();
        for (var n = 1; ; n++)
        {
            m_Host.Files.Operations.Clear();
            m_Host.Files.Fails = _ => m_Host.Files.Operations.Count == n;
            Profile.AddGemInInventory(new(1, 1));
            Profile.AddCurrency(100);
            var failed = m_Host.Files.Operations.Count >= n;
            Assert.Equal(5100, Profile.currency);
            Assert.Equal(failed, m_Host.Errors.Contains("could not be saved"));

            m_Host.Restart();
            Assert.Equal(failed ? (5000, 0) : (5100, 1), (Profile.currency, Profile.GetNumberOfGemInInventory()));
            Assert.Empty(m_Host.Errors);
            if (failed)
                continue;
            Assert.True(n > 4, "Creating, writing, flushing and renaming must each have been failed.");
            break;
        }
    }

    [Fact]
    public void A_damaged_file_is_kept_aside_and_reported_and_a_new_profile_begins()
    {
        Profile.AddCurrency(100);
        var good = File.ReadAllBytes(m_Host.SavePath);
        int[] lengths = [0, 1, 15, 16, 17, 32, good.Length / 32 * 16, good.Length - 16, good.Length - 1];
        var flipped = Enumerable.Range(1, good.Length / 16 - 1).Select(block => Flipped(good, block * 16 + block % 16, block % 8));

        foreach (var (i, damaged) in lengths.Select(length => good[..length]).Concat(flipped).Index())
        {
            File.WriteAllBytes(m_Host.SavePath, damaged);
            m_Host.Restart();

            Assert.Equal(5000, Profile.currency);
            Assert.Contains("could not be read", m_Host.Errors);
            Assert.Equal(damaged, File.ReadAllBytes($"{m_Host.SavePath}.damaged-{i + 1}"));
        }

        // The format has no checksum, so a flip in the vector may only misspell the first key.
        for (var i = 0; i < 16; i++)
        {
            File.WriteAllBytes(m_Host.SavePath, Flipped(good, i, i % 8));
            m_Host.Restart();
            Assert.Equal(m_Host.Errors.Contains("kept as") ? 5000 : 5100, Profile.currency);
        }
    }

    [Fact]
    public void A_save_that_cannot_be_read_or_moved_is_not_written_over()
    {
        Profile.AddCurrency(100);
        var theirs = File.ReadAllBytes(m_Host.SavePath);
        m_Host.Device.Id = "another-device";

        m_Host.Restart(fails: operation => operation.Contains("damaged"));
        Profile.AddCurrency(1);
        Assert.Equal(theirs, File.ReadAllBytes(m_Host.SavePath));

        m_Host.Files.Fails = _ => false;
        Profile.SaveData();
        Assert.Equal(theirs, File.ReadAllBytes($"{m_Host.SavePath}.damaged-1"));
        m_Host.Restart();
        Assert.Equal(5001, Profile.currency);
    }

    [Fact]
    public void An_old_save_grows_with_the_catalogues_and_never_shrinks()
    {
        Profile.SaveData();
        m_Host.Restart(catalogueSize: 4);
        Profile.SetPlaneUnlocked(3, true);
        Profile.SetSkillUnlocked(SkillType.Active, 3, true);
        Profile.SetSkillUnlocked(SkillType.Passive, 3, true);
        Profile.SaveData();

        m_Host.Restart(catalogueSize: 2);

        Assert.True(Profile.IsPlaneUnlocked(3) && Profile.IsSkillUnlocked(SkillType.Active, 3) && Profile.IsSkillUnlocked(SkillType.Passive, 3));
    }

    [Fact]
    public void Missing_keys_keep_their_values_and_a_repeated_mission_loses_no_medal()
    {
        var store = new DataStore { currency = 7 };

        Json.Fill("""
            {"equippedParts":[{"partsId":5}],
             "levels":[{"id":"M1","objectivesAchieved":[true]},{"id":"M1","objectivesAchieved":[false,true]}]}
            """, store);

        Assert.Equal(7, store.currency);
        Assert.Equal([5, 0, 0, 0, 0, 0, 0, 0], store.equippedParts.Select(part => part.partsId));
        Assert.Equal([true, true], Assert.Single(store.GetAllLevelData()).objectivesAchieved);
    }

    [Theory]
    [InlineData("""{"equippedParts":[null,{"partsId":5}],"activeSkills":[null],"passiveSkills":[null,null]}""")]
    [InlineData("""{"partsInventory":[null,{"partsId":5}],"gemInventory":[null],"dailyRewardRecord":[null,{"isReceived":true}]}""")]
    [InlineData("""{"levels":[null,{"id":"M1"}],"animLevels":[null]}""")]
    public void Nulls_among_the_saved_records_load_as_empty_records_and_lose_none_beside_them(string json)
    {
        var store = new DataStore();

        Json.Fill(json, store);

        Assert.All<object>([.. store.equippedParts, .. store.activeSkills, .. store.passiveSkills], Assert.NotNull);
        Assert.All<object>([.. store.partsInventory, .. store.gemInventory, .. store.dailyRewardRecord], Assert.NotNull);
        Assert.Equal(json.Contains("equipped") ? 5 : 0, store.equippedParts[1].partsId);
        Assert.Equal(json.Contains("partsInv") ? [5] : [], store.partsInventory.Select(part => part.partsId));
        Assert.Equal(json.Contains("daily") ? [false, true] : [], store.dailyRewardRecord.Select(day => day.isReceived));
        Assert.Equal(json.Contains("levels") ? ["M1"] : [], store.GetAllLevelData().Select(level => level.id));
    }

    [Fact]
    public void Only_the_registered_manager_saves_when_it_goes()
    {
        var real = Profile;
        real.playerName = "Ace";
        m_Host.Spawn(new PlayerDataManager());
        m_Host.RunFrames();
        Assert.Same(real, Profile);
        Assert.False(File.Exists(m_Host.SavePath));

        real.Owner.Destroy();
        m_Host.RunFrames();
        m_Host.Restart();
        Assert.Equal("Ace", Profile.playerName);
    }

    private static byte[] Flipped(byte[] bytes, int index, int bit) =>
        [.. bytes[..index], (byte)(bytes[index] ^ 1 << bit), .. bytes[(index + 1)..]];

    // Written out afresh: a change of salt or cipher would cost every player their save, and must fail here.
    private static string Decrypt(byte[] file)
    {
        var salt = Convert.FromHexString("6B1F9C42D87E03A5B94C27F1E0583DAA71C6049E2BF8D3157A90EC4F862DB03C");
        using var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2("test-device"u8, salt, 1000, HashAlgorithmName.SHA1, 32);
        return Encoding.UTF8.GetString(aes.DecryptCbc(file.AsSpan(16), file.AsSpan(0, 16)));
    }
}
