/*
 * Tests values kept in Preferences: single typed values, their change events and integer lists.
 * Keys are built from a prefix, the type's full name and the value's name, so the tests can read
 * and alter the stored entries directly.
 */
namespace Tesselune.Tests.Framework;

public class SavedValueTests
{
    [Fact]
    public void ADefaultIsSavedAtOnceUnderATypedKeyAndOutlivesTheRun()
    {
        using var host = TestHost.StartEngine();
        _ = new PersistenceData<int>("Level", 1);
        _ = new PersistenceData<bool>("Flag", true);
        _ = new PersistenceData<string>("Name", "moon");
        new PersistenceData<float>("Share", 0).Value = 0.5f;
        host.Restart();

        Assert.Equal(1, Preferences.GetInt("PersistenceData_System.Int32_Level"));
        Assert.Equal(1, Preferences.GetInt("PersistenceData_System.Boolean_Flag"));
        Assert.Equal("moon", Preferences.GetString("PersistenceData_System.String_Name"));
        Assert.Equal(0.5f, Preferences.GetFloat("PersistenceData_System.Single_Share"));
        // The stored 1 wins over the new default of 7.
        Assert.Equal(1, new PersistenceData<int>("Level", 7).Value);

        // A bool is stored as an int, and 5 also reads as true.
        Preferences.SetInt("PersistenceData_System.Boolean_Flag", 5);
        Assert.True(new PersistenceData<bool>("Flag", false).Value);

        host.ExpectError("System.Double is not support type.");
        new PersistenceData<double>("Odd", 0).Value = 2;
        Assert.False(Preferences.HasKey("PersistenceData_System.Double_Odd"));
    }

    [Fact]
    public void ASavedValueAnnouncesEveryAssignmentAndAWrappedOneOnlyChanges()
    {
        using var host = TestHost.StartEngine();
        List<string> heard = [];
        var (saved, wrapped) = (new PersistenceData<int>("N", 1), new WrapperData<int>(1));
        saved.OnValueChange.Add((old, now) => heard.Add($"saved {old}>{now}"));
        wrapped.OnValueChange.Add((old, now) => heard.Add($"wrapped {old}>{now}"));

        // The inner assignment runs first and changes nothing, so wrapped stays silent while saved
        // reports 1>1.
        saved.Value = wrapped.Value = 1;
        // ResetValue moves the value from 1 to 2 without an event, which is why the next one
        // starts at 2.
        wrapped.ResetValue(2);
        wrapped.Value = 3;

        Assert.Equal(["saved 1>1", "wrapped 2>3"], heard);
    }

    [Fact]
    public void AListIsCommaSeparatedAndOneThatDoesNotParseIsAbsent()
    {
        using var host = TestHost.StartEngine();
        Storage.Instance.SetList("List", [3, 0, -12]);
        // Saving an empty list leaves the earlier text in place.
        Storage.Instance.SetList("List", []);
        Assert.Equal("3,0,-12", Preferences.GetString("List"));
        Assert.Equal([3, 0, -12], Storage.Instance.GetList("List"));

        // One bad piece makes the whole list null, be it empty, a letter or a number too large for
        // an int.
        foreach (var text in (string[])["", ",1", "1,", "1,x", "99999999999"])
        {
            Preferences.SetString("List", text);
            Assert.Null(Storage.Instance.GetList("List"));
        }
    }
}
