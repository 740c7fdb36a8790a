namespace Downwash.Tests;

public sealed class RewardedVideoTests : IDisposable
{
    private readonly TestWorld world;
    private readonly List<string> outcomes = [];
    private SceneObject? card;

    public RewardedVideoTests() =>
        world = new TestGame { Resources = { new(VideoService.CARD_RESOURCE, root => card = root) } }.Start();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_video_succeeds_after_five_real_seconds_of_silence()
    {
        Time.Scale = 0;
        Ask("repair");
        Assert.True(card.Exists && AudioManager.Instance.IsMuted);

        Assert.Equal(5, world.RunUntil(() => outcomes.Count > 0), 0.01f);
        Assert.Equal(["repair watched"], outcomes);
        Assert.False(card.Exists || AudioManager.Instance.IsMuted);
    }

    [Fact]
    public void A_skipped_video_fails_once_and_to_the_last_who_asked()
    {
        Ask("repair");
        Ask("revive");
        Videos.Skip();
        Videos.Skip();
        world.Run(6);

        Assert.Equal(["revive failed"], outcomes);
        Assert.False(card.Exists);
    }

    [Fact]
    public void Without_a_video_the_request_fails_within_the_call()
    {
        Videos.IsReady = false;
        Ask("perk");

        Assert.Equal(["perk failed"], outcomes);
        Assert.False(AudioManager.Instance.IsMuted);
    }

    private void Ask(string place) => SDKManager.Instance.ShowRewardedVideo(
        place, () => outcomes.Add($"{place} watched"), () => outcomes.Add($"{place} failed"));
}
