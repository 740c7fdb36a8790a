/*
 * Asks for rewarded videos through SDKManager and collects the answers as text in outcomes. The
 * constructor registers a resource for the video card whose builder keeps the root in card, so the
 * tests can tell whether it is on screen. A request is answered when the video ends, when it is
 * skipped, or within the call when none is ready.
 */
using System.Runtime.CompilerServices;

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
        // With game time stopped, the five seconds have to be counted in real time, or the video
        // would never end over a paused game.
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
        // Takes over from the first request, which then gets no answer at all. Neither the second
        // Skip nor six more seconds, longer than a whole video, may add another one.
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

    [Fact]
    public void The_service_lets_go_of_the_answers_once_it_has_given_one()
    {
        var asker = AskAsSomeoneElse();
        world.RunUntil(() => outcomes.Count > 0);
        // The list is now reachable only through the two callbacks, so it can be collected once
        // the service has dropped them.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Equal(["someone watched"], outcomes);
        Assert.False(asker.IsAlive);
    }

    /// <summary>
    /// Kept out of the caller so that none of its locals still holds the list during the
    /// collection; inlined, it could stay alive and fail the test.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference AskAsSomeoneElse()
    {
        var asker = new List<string> { "someone" };
        SDKManager.Instance.ShowRewardedVideo(
            "repair", () => outcomes.Add($"{asker[0]} watched"), () => outcomes.Add($"{asker[0]} failed"));
        return new WeakReference(asker);
    }

    private void Ask(string place) => SDKManager.Instance.ShowRewardedVideo(
        place, () => outcomes.Add($"{place} watched"), () => outcomes.Add($"{place} failed"));
}
