/*
 * Checks how config files are loaded and how rows are found by id. Broken files must stop the
 * start, faulty rows are logged and passed over, and lookups must follow later changes to the
 * rows. The first test starts the game on a temporary folder of its own; the others use a
 * TestHost, some with the small row groups declared at the end. The last test compares the readers
 * written at compile time with reflection, field by field, through AssertSame.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tesselune.Tests.Framework;

public class ConfigTests
{
    [Theory]
    [InlineData("config/GameConfig.json", "{\n\"ReviveCoinPrice\": \"many\"}")]
    [InlineData("config/GameConfig.json", "{\n\"ReviveCoinPrize\": 1}")]
    [InlineData("config/GoodsConfig.json", "{\"Rows\": [\n{\"Type\": \"Gem\"}]}")]
    [InlineData("config/GoodsConfig.json", "{\n\"Rows\": null}")]
    [InlineData("settings.json", "{\n\"cipherKey\": topsecret}")]
    public void ABrokenFileStopsTheStartWithItsNameAndLine(string file, string text)
    {
        var folder = Directory.CreateTempSubdirectory("tesselune-");
        folder.CreateSubdirectory("config");
        var path = Path.Combine(folder.FullName, file);
        // The temporary folder comes before the repository's content, so the broken file is used
        // in place of the good one, and all other files still come from the repository.
        var options = new EngineOptions
        {
            Platform = new TestPlatform(),
            DataDirectory = folder.FullName,
            ContentDirectories = [folder.FullName, Repository.Content],
        };

        File.WriteAllText(path, text);
        var failure = Assert.ThrowsAny<StartupException>(() => Game.Start(options, Game.ReadConfigs));
        Assert.Contains($"{file}, line 2", failure.Message);
        // ToString includes inner exceptions, so the rejected key must not show up in a parser's
        // message either.
        Assert.DoesNotContain("topsecret", failure.ToString());

        // The failed start has let go of the data folder.
        File.Delete(path);
        // With the broken file gone, the same options must start, which a data folder still held
        // by the failed attempt would prevent.
        Game.Start(options).Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void FaultyRowsAreReportedAtEveryAccessAndTheFirstOfAnIdStays()
    {
        using var host = TestHost.StartEngine(new()
        {
            Content = { ["config/Rows.json"] = """{"Rows": [{"ID": 2, "Name": "first"}, null, {"ID": 2, "Name": "second"}]}""" },
            ExpectedErrors = ["ScriptableConfigGroup [Rows]'s 1 item is null.", "Row config with same ID: 2", "Model id:9"],
        });

        Assert.Equal("first", Rows.Instance.GetConfigByID(2)!.Name);
        Assert.Null(Rows.Instance.GetConfigByID(9));
        // Instance is read twice above, once for each lookup, and each read reports the repeated
        // id. The null row is named by its index, counted from zero.
        Assert.Equal(2, host.Logged.Count(entry => entry.Message.Contains("same ID")));
    }

    [Fact]
    public void AMissingFileWarnsOnceAndRowsChangedLaterAreFoundByTheirIds()
    {
        using var host = TestHost.StartEngine();
        // All gives the group's live list, so the rows below are changed without the group being
        // told.
        var rows = Rows.Instance.All;
        rows.Add(new(4, "late"));
        Assert.True(Rows.Instance.TryGetConfigByID(4, out _));

        // Replaced in place, and removed with another added: the row count stays, and the old ids are gone.
        var group = Rows.Instance;
        // The list has one row at each lookup, with id 4, then 5, then 6, so comparing counts
        // would not reveal that an index by id is out of date.
        rows[0] = new(5, "replaced");
        Assert.Equal(("replaced", false), (group.GetConfigByID(5)?.Name, group.TryGetConfigByID(4, out _)));
        rows.RemoveAt(0);
        rows.Add(new(6, "other"));
        Assert.Equal(("other", false), (Rows.Instance.GetConfigByID(6)?.Name, Rows.Instance.TryGetConfigByID(5, out _)));

        // Instance is read several times in this test, but the missing file may be reported only
        // once.
        Assert.Single(host.Logged, entry => entry.Message == "No instance of Rows found, using default values");
    }

    [Fact]
    public void ARowGivenAnotherIdInPlaceIsFoundByItsNewIdOnly()
    {
        using var host = TestHost.StartEngine();
        var row = new EditableRow { ID = 7 };
        EditableRows.Instance.All.Add(row);
        Assert.True(EditableRows.Instance.TryGetConfigByID(7, out _));

        // The lookup above has already seen id 7. Now the list keeps the same object at the same
        // place and only its id differs, so comparing the list's items by reference would not
        // notice.
        row.ID = 8;
        Assert.Equal((row, false), (EditableRows.Instance.GetConfigByID(8), EditableRows.Instance.TryGetConfigByID(7, out _)));
    }

    [Fact]
    public void LookingUpARowAllocatesNothing()
    {
        using var host = TestHost.StartEngine();
        // The first lookup loads the config and whatever is built on first use, so that only
        // repeated lookups are measured.
        GoodsConfig.Instance.GetConfigByID(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
            GoodsConfig.Instance.GetConfigByID(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void EveryConfigFileAndMapLayoutIsReadAtCompileTimeAsReflectionReadsIt()
    {
        using var host = TestHost.StartEngine();
        // These options copy the game's own and differ only in where the type information comes
        // from, so a mismatch points to the compile-time reader.
        var byReflection = new JsonSerializerOptions(Resources.JsonOptions()) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };
        // New config types in the game's assembly are picked up by themselves, but each needs a
        // JSON file named after it, or reading the file throws. The row groups of this test class
        // belong to another assembly and are not included.
        var files =
            from type in typeof(Game).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(ConfigAsset)))
                .Append(typeof(NumberDisplayerConfig))
            select (type, Path.Combine(Repository.Content, "config", $"{type.Name}.json"));

        foreach (var (type, file) in files.Concat(Directory.GetFiles(Path.Combine(Repository.Content, "MapLayouts")).Select(file => (typeof(MapLayout), file))))
        {
            var text = File.ReadAllText(file);
            // GetTypeInfo gives null for a type that the compile-time context does not know; the
            // next line turns that into a message naming the type.
            var reader = ContentJson.Packaged.GetTypeInfo(type);
            Assert.True(reader is not null, $"{type.Name} has no reader written at compile time.");
            AssertSame(JsonSerializer.Deserialize(text, type, byReflection), JsonSerializer.Deserialize(text, reader), Path.GetFileName(file));
        }
    }

    /// <summary>
    /// Walks both objects together and lengthens the path as it goes, as in "Name.json.field[3]",
    /// so that a failure names the exact place. It recurses without remembering what it has
    /// visited, so the data must not contain cycles.
    /// </summary>
    private static void AssertSame(object? expected, object? actual, string where)
    {
        switch (expected)
        {
            // These are compared whole with Equals, which ends the recursion; an expected null
            // matches only null.
            case null or string or ValueType or Sprite or Font:
                Assert.True(Equals(expected, actual), $"{where}: {actual} in place of {expected}");
                break;
            case System.Collections.IList list:
                var other = Assert.IsAssignableFrom<System.Collections.IList>(actual);
                Assert.True(list.Count == other.Count, $"{where}: {other.Count} items in place of {list.Count}");
                for (var i = 0; i < list.Count; i++)
                    AssertSame(list[i], other[i], $"{where}[{i}]");
                break;
            default:
                Assert.IsType(expected.GetType(), actual);
                // Private fields are included, so a difference that the public members would not
                // show is found too.
                foreach (var field in expected.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                    AssertSame(field.GetValue(expected), field.GetValue(actual), $"{where}.{field.Name}");
                break;
        }
    }

    private sealed record Row(int ID, string Name) : IConfig;

    private sealed class Rows : ScriptableConfigGroup<Row, Rows>;

    /// <summary>
    /// Unlike Row, whose id is fixed once created, this one can be given another id while it sits
    /// in the list.
    /// </summary>
    private sealed class EditableRow : IConfig
    {
        public int ID { get; set; }
    }

    private sealed class EditableRows : ScriptableConfigGroup<EditableRow, EditableRows>;
}
