/*
 * Runs whole games and drives them through the event bus, AppManager and the console, then looks
 * at the open scene, the settings and what a later run finds in the save folder. A requested level
 * opens during a later step, so the tests step the world before they read Scenes.ActivePath. A
 * restart is played by disposing one world and starting a new TestGame on the same folder.
 */
namespace Downwash.Tests;

public sealed class AppManagerTests
{
    private readonly TestGame game = new();

    [Fact]
    public void The_wallet_is_saved_at_once_and_the_settings_on_quitting()
    {
        var folder = Directory.CreateTempSubdirectory();
        // Quit is not called in this run, so the 70 found by the next one cannot have waited for
        // it.
        using (game.StartIn(TestGame.MENU, folder.FullName))
            AppManager.Instance.Cash += 70;

        using (var world = new TestGame().StartIn(TestGame.MENU, folder.FullName))
        {
            Assert.Equal(70, AppManager.Instance.Cash);
            Bus.Emit(Events.UI_BUTTON_SWITCH_AUDIO, "off");
            Bus.Emit(Events.UI_BUTTON_SWITCH_HAPTIC, "off");
            Bus.Emit(Events.UI_BUTTON_SELECTOR_QUALITY, "Ultra");
            Bus.Emit(Events.UI_BUTTON_SELECTOR_QUALITY, "low");
            // Must come before the world is disposed, as quitting is what the settings are saved
            // on; the third run then reads them back.
            world.Runtime.Quit();
        }

        using (new TestGame().StartIn(TestGame.MENU, folder.FullName))
        {
            Assert.Equal(0, AudioManager.Instance.Volume);
            Assert.False(HapticManager.Instance.EnableHaptic);
            Assert.Equal(3, Screen.QualityLevel);
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_new_scene_keeps_the_settings_and_loses_the_pause()
    {
        using var world = game.StartIn(TestGame.MENU);
        Bus.Emit(Events.UI_BUTTON_SWITCH_AUDIO, "off");
        Bus.Emit(Events.UI_BUTTON_SELECTOR_QUALITY, "Low");
        // The level is read from the mixer rather than written as a number, so the check below
        // asks only that the same silence returns.
        float silence = Audio.VolumeDb;
        Time.Scale = 0;
        AppManager.Instance.LoadLevel("a2");
        // The load happens in this step and has to lift the pause set above.
        world.Step();
        Assert.Equal(1, Time.Scale);

        SDKManager.Instance.ShowRewardedVideo("repair", null, null);
        // A video mutes the sound while it runs. Its end must bring back the silence chosen in the
        // settings, not full volume.
        Videos.Skip();
        Assert.Equal(silence, Audio.VolumeDb);

        // This camera appears after the quality was chosen and the scene was changed, so it has to
        // pick up the profile of the first quality entry by itself.
        var camera = world.Add(new CameraManager
        {
            main = world.Add(new Camera()),
            postProcessVolume = world.Add(new PostVolume()),
            glitch = null!,
            impulseSource = null!,
        });
        Assert.Same(game.Data.qualityData.qualityInfos[0].profile, camera.postProcessVolume.Profile);
    }

    /// <summary>
    /// The levels run a1, a2, b1 and the game starts in a2: continuing leads to b1 and restarting
    /// to a2 again, while exit and hangar both lead to the menu but open different tabs.
    /// </summary>
    [Theory]
    [InlineData(Events.UI_BUTTON_CONTINUE, Events.UI_BUTTON_EXIT, "b1", "Home")]
    [InlineData(Events.UI_BUTTON_RESTART, Events.UI_BUTTON_CONTINUE, "a2", "Home")]
    [InlineData(Events.UI_BUTTON_EXIT, Events.UI_BUTTON_HANGAR, TestGame.MENU, "Campaign")]
    [InlineData(Events.UI_BUTTON_HANGAR, Events.UI_BUTTON_RESTART, TestGame.MENU, "Hangar")]
    public void The_first_button_decides_where_a_level_is_left_for(string first, string then, string scene, string tab)
    {
        using var world = game.StartIn("a2");
        Bus.Emit(first);
        // Sent before any step, while the first choice is still pending; it must change neither
        // the scene nor the tab.
        Bus.Emit(then);
        world.Step(2);
        Assert.Equal((scene, tab), (Scenes.ActivePath, AppManager.Instance.menuStartTab));

        // Having left one level must not block later loads. Level numbers count from 1, so 1 is
        // a1.
        AppManager.Instance.LoadLevel(1);
        world.Step();
        Assert.Equal("a1", Scenes.ActivePath);
    }

    /// <summary>
    /// Surplus blanks are ignored, and load-level counts from 1, so 3 opens b1. The number
    /// 99999999999 does not fit an int and is answered like a word. A refused line leaves the menu
    /// open.
    /// </summary>
    [Theory]
    [InlineData("load-level 3", "b1", "Ran load-level 3")]
    [InlineData("  load-level-id   a2 ", "a2", "Ran load-level-id a2")]
    [InlineData("load-level-next", "a1", "Ran load-level-next")]
    [InlineData("load-level two", TestGame.MENU, "Usage: load-level NUMBER")]
    [InlineData("load-level 99999999999", TestGame.MENU, "Usage: load-level NUMBER")]
    [InlineData("load-level-id", TestGame.MENU, "Usage: load-level-id TEXT")]
    [InlineData("load-level-next 1", TestGame.MENU, "Usage: load-level-next")]
    [InlineData("fly", TestGame.MENU, "Unknown command \"fly\". Commands: load-level NUMBER, ")]
    [InlineData("", TestGame.MENU, "Commands: ")]
    public void The_console_loads_a_level_or_says_what_is_wrong(string line, string scene, string answer)
    {
        using var world = game.StartIn(TestGame.MENU);
        // Just the beginning is compared, so the list of commands at the end of an answer can grow
        // without breaking the cases.
        Assert.StartsWith(answer, Commands.Run(line));
        world.Step();
        Assert.Equal(scene, Scenes.ActivePath);
    }
}
