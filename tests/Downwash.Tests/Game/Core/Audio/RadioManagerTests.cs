/*
 * Sends messages through RadioManager and checks the subtitle they show and the voices they start.
 * The constructor starts a game and adds both the manager and a small tree with the label and the
 * two positions that UISubtitle refers to. Message builds the data of a single line, with a tone
 * of the given length as its voice or with none.
 */
namespace Downwash.Tests;

public sealed class RadioManagerTests : IDisposable
{
    private readonly TestWorld world = new TestGame().Start();
    private readonly RadioManager radio;
    private readonly UISubtitle subtitle;

    public RadioManagerTests()
    {
        radio = world.Add(new RadioManager());
        subtitle = world.Build(root =>
        {
            var line = root.Child("Line");
            line.Add(new TweenAlpha());
            root.Add(new UISubtitle
            {
                text = line.Add(new Label()),
                posUp = root.Child("Up").Add(new CanvasRect()),
                posDown = root.Child("Down").Add(new CanvasRect()),
            });
        }).Require<UISubtitle>();
    }

    /// <summary>
    /// Counts active sources, so a voice that was cut must have given up its emitter.
    /// </summary>
    private static int VoicesHeard => AudioManager.Instance.GetAllInChildren<AudioSource>().Count;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The time shown is the length of the voice but never under a second: 0.3 gives 1, 4 gives 4,
    /// and no voice gives 1.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0.3f, 1)]
    [InlineData(4f, 4)]
    public void A_subtitle_lasts_as_long_as_its_voice_and_at_least_a_second(float? voiceSeconds, float shown)
    {
        radio.Play(Message("Go.", voiceSeconds));

        Assert.Equal("<color=#00FFFF>PILOT:</color> Go.", subtitle.text.Text);
        Assert.Equal(shown, world.RunUntil(() => !subtitle.IsShowed), tolerance: 4 * TestWorld.FRAME);
    }

    /// <summary>
    /// With a cooldown of 1 the second call is dropped after 0.5 seconds and accepted after 1.1. A
    /// cooldown as short as 0.1 is expected not to hold back even a call without a pause.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, "FIRST")]
    [InlineData(1, 1.1f, "SECOND")]
    [InlineData(0.1f, 0, "SECOND")]
    public void A_message_is_dropped_while_it_cools_down(float cooldown, float pause, string speaker)
    {
        var message = Message("Go.", 3);
        message.cooldown = cooldown;

        // The speaker named in the call replaces the one in the data and so tells which call is on
        // screen.
        radio.Play(message, "First");
        world.Run(pause);
        radio.Play(message, "Second");

        Assert.Contains(speaker, subtitle.text.Text);
    }

    [Fact]
    public void A_delayed_message_cuts_the_last_voice_when_it_falls_due()
    {
        radio.category.radioDataDictionary["Later"] = Message("Later.", 3);
        radio.Play("Later", delay: 1);
        // No step is run before the subtitle is read, so a delay as small as 0.005 has to play
        // within the call. The unknown key after it must leave the subtitle alone.
        radio.Play(Message("Now.", 3), delay: 0.005f);
        radio.Play("No such key");
        Assert.EndsWith("Now.", subtitle.text.Text);

        // No time has passed since the calls, so the full delay of 1 remains. The first voice
        // lasts 3 seconds and would still be heard then; it has to be cut for one voice to remain.
        Assert.Equal(1, world.RunUntil(() => subtitle.text.Text.EndsWith("Later.")), tolerance: TestWorld.FRAME);
        Assert.Equal(1, VoicesHeard);
    }

    private static RadioData Message(string words, float? voiceSeconds) => new()
    {
        speaker = "Pilot",
        contentInfos =
        [
            new RadioData.ContentInfo
            {
                content = words,
                audio = voiceSeconds is { } seconds ? new AudioData { clips = [Recorder.Tone(seconds)] } : null,
            },
        ],
    };
}
