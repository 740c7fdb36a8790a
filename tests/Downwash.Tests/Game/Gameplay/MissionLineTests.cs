/*
 * Puts a mission on the level screen and checks the percentage on its line: 1 of 3 is 33.3 and
 * shows 34, while 3 of 10 must stay 30 although a float cannot hold 0.3 exactly.
 */
namespace Downwash.Tests;

public sealed class MissionLineTests
{
    [Theory]
    [InlineData(3, 10, 30)]
    [InlineData(1, 3, 34)]
    public void A_mission_shows_its_progress_rounded_up_to_a_whole_percent(int done, int total, int shown)
    {
        using var level = new TestLevel(screen: root => Content.LevelScreen.AddTo(root));
        var mission = level.Add(new Mission());
        mission.IsShowed = true;
        mission.CompletePercent = (float)done / total;
        Assert.Equal(
            shown,
            UIGame.instance!.missionArea!.GetAllInChildren<UIMissionItem>(includeInactive: true).Single().Percent);
    }
}
