/*
 * Creates the system screens one at a time from their templates or services, without starting the
 * game's runtime. Each test drives a screen through the static it listens to, such as
 * UILoader.instance, Time.Scale, Videos or Typing, or by a tap, and then reads its labels, images
 * and state. Two of them stop game time first, since those screens must go on while it stands
 * still.
 */
using Downwash.Content;

namespace Downwash.Tests;

public sealed class SystemScreenTests : IDisposable
{
    private readonly TestWorld world = new(DownwashGame.Definition);

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_boot_screen_follows_the_load()
    {
        var screen = BootScreen.Template.Create();
        UILoader.instance!.LoadingPercent = 0.4f;
        world.Step();

        Assert.Equal(0.4f, screen.GetInChildren<Slider>()!.Fill!.FillAmount);
        Assert.Contains("40%", Texts(screen));
    }

    [Fact]
    public void The_loading_page_comes_out_of_black_even_while_paused()
    {
        Time.Scale = 0;
        var cover = LoadingPage.Template.Create<UILoader>().blackscreen!.Require<Image>();
        world.Step();
        Assert.True(cover.Color.A > 0.5f);

        world.Run(0.5f);
        Assert.Equal(0, cover.Color.A);
    }

    [Fact]
    public void The_video_card_counts_down_while_paused_shields_the_game_and_fails_when_skipped()
    {
        int clicks = 0;
        bool? watched = null;
        // An ordinary button of the game, used to see whether taps get past the card.
        var button = world.Add(new Canvas()).Box("Button", 100, 100).Pressable().With(new ClickHandler(() => clicks++));
        Time.Scale = 0;
        Videos.Show("test", result => watched = result);
        world.Run(2.5f);

        var card = world.Runtime.Hierarchy.Roots.Single(root => root.Name == VideoService.CARD_RESOURCE);
        Assert.Contains("3", Texts(card));
        world.Tap(button);
        // The tap on the button was swallowed, and the card has not reported yet.
        Assert.Equal((0, null), (clicks, watched));

        world.Tap(card.GetInChildren<ClickHandler>()!);
        world.Tap(button);
        // Skipping reports false and takes the shield away, so the second tap reaches the button.
        Assert.Equal((1, false), (clicks, watched));
    }

    [Fact]
    public void The_console_runs_what_is_typed_and_gives_the_keyboard_back_when_closed()
    {
        List<int> ran = [];
        Commands.AddWithNumber("jump", ran.Add);
        var console = ConsoleScreen.Template.Create<DeveloperConsole>();

        // The first backspace meets an empty line and must do no harm. The second turns 19 into 1,
        // the 2 makes it 12, and the newline runs the command; "ju" stays behind as unfinished
        // input.
        Typing.Type("\bjump 19\b2\nju");
        world.Step();
        Assert.Equal([12], ran);
        Assert.EndsWith("jump 12", console.answers.Text);
        Assert.Equal("ju", console.line.Text);

        world.Tap(console.GetInChildren<ClickHandler>()!);
        // Both must be false: the screen is hidden and typing has ended.
        Assert.False(console.SceneObject.Active || Typing.IsActive);
    }

    private static IEnumerable<string> Texts(SceneObject screen) =>
        screen.GetAllInChildren<Label>().Select(label => label.Text);
}
