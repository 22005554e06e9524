/*
 * Checks the QZ_LazyUtils accessors against the profile that a ProfileHost puts in place, covering
 * countdowns, technology levels, floors and number trimming. The host has to exist before an
 * accessor is called, since the accessors take no profile themselves.
 */
namespace Tolvane.Tests.State;

public class AccessorTests
{
    [Fact]
    public void A_missing_countdown_stays_missing_and_a_missing_setting_fails()
    {
        using var host = ProfileHost.With();
        QZ_LazyUtils.SetUserCountDown(77, 1);
        QZ_LazyUtils.AddUserCountDown(77, 1);
        QZ_LazyUtils.AddUserCountDown(QZ_CountDownId.Shop_DiscountId, 30);
        QZ_LazyUtils.AddTechLv(QZ_HQTechId.LoadSpeed, 2);
        QZ_LazyUtils.SetTechLv(QZ_HQTechId.LoadSpeed, 5);
        QZ_LazyUtils.AddTechLv(QZ_HQTechId.LoadSpeed, 1);

        // Setting and adding to the unknown countdown 77 create nothing, so reading it gives -999.
        // The discount countdown shows 29 after adding 30, so it started from -1.
        Assert.Equal((-999, 29), (QZ_LazyUtils.GetUserCountDown(77), QZ_LazyUtils.GetUserCountDown(2003)));
        Assert.Equal(6, QZ_LazyUtils.GetUsersetting(QZ_SettingMapId.HQTechLv_LoadSpeed));
        Assert.Throws<KeyNotFoundException>(() => QZ_LazyUtils.AddTechLv(11, 1));
    }

    [Fact]
    public void Floors_are_found_by_area_and_number_and_elevators_are_no_floors()
    {
        var profile = NewGame.CreateProfile();
        // The ids go in out of order, yet the floor list must come back as 1 and 2.
        foreach (var id in (int[])[202, 101, 201])
        {
            profile.investmentMap[id] = QZ_StaticInvest.CloneObject(id);
        }

        profile.investmentMap[201].runTalentId = 10001;
        using var host = ProfileHost.With(profile);
        // Chooses the area for the calls that name none: area 2 has two floors here, area 1 has
        // one.
        QZ_MallArea.currentLocation = 2;

        Assert.Equal((3, 2, 1), (QZ_LazyUtils.GetTotalFloor(), QZ_LazyUtils.AreaMaxFloor(), QZ_LazyUtils.AreaMaxFloor(1)));
        Assert.Equal([(1, 201), (2, 202)], QZ_LazyUtils.GetCurrentFloorList().Select(floor => (floor.Key, floor.Value.floorId)));
        // With fourteen floors to an area, floor 14 of area 2 is number 14 + 14 = 28.
        Assert.Equal((-102, 28), (QZ_LazyUtils.GetCurrentElevator()?.floorId, QZ_LazyUtils.FloorIdToSingleId(214)));
        Assert.Null(QZ_LazyUtils.GetCurrentFloor(3));
        Assert.Null(QZ_LazyUtils.GetFloorTalent(201));
    }

    [Theory]
    [InlineData(987654321, 2, 980000000)]
    [InlineData(-123456, 3, 123000)]
    [InlineData(12, 3, 1.2)]
    [InlineData(0, 3, 0)]
    public void RemoveBack_keeps_the_leading_digits(double number, int keep, double expected) =>
        Assert.Equal(expected, QZ_LazyUtils.RemoveBack(number, keep), precision: 9);
}
