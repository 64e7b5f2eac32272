/*
 * Plays the tutorial's video in a simulated world and checks what brings it to an end: a click
 * once the game has loaded, the clip running out, or no clip at all. Play loads the video's node,
 * lets the test change it and starts it, after which the test moves time on through the player.
 * Hear, subscribed in the constructor, gathers the tutorial events in reported, so a test can
 * check which were told and in what order.
 */
using Duvo.Content.Tutorial.Video;

namespace Duvo.Tests;

public sealed class TutorialVideoTests : IDisposable
{
    private readonly World world = new();
    private readonly Player player;
    private readonly List<ETutorialEvent> reported = [];

    public TutorialVideoTests()
    {
        player = world.NewPlayer();
        Tutorial.OnTutorialEventReceived += Hear;
    }

    private static ITutorialModule Tutorial => GameEngine.Module<ITutorialModule>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_click_shows_how_the_loading_goes_and_once_the_battle_is_there_a_click_skips()
    {
        var video = Play();
        player.Run(1);
        player.Hold(video.Node, .3);
        player.Release();
        player.Run(.5);
        Assert.True(video.infoTxt.Node.ActiveInHierarchy);
        Assert.Equal(Localization.Get(TutorialVideoPack.Terms + "txtLoading"), video.infoTxt.Text);
        Assert.True(video.IsAlive());

        player.Focus();
        // The notification is a routine that has to be run to its end. It also reaches Hear, which
        // is why GameLoaded stands before VideoCompleted in the list below.
        player.WaitFor(GameEngine.TaskRunner(Tutorial.NotifyTutorialEvent(ETutorialEvent.GameLoaded)), seconds: 1);
        Assert.True(video.GameReady);
        Assert.Equal(Localization.Get(TutorialVideoPack.Terms + "txtSkip"), video.infoTxt.Text);
        player.TapAt(Display.Size / 2);
        player.Step(3);

        Assert.False(video.IsAlive());
        player.Step(2);
        Assert.Equal([ETutorialEvent.GameLoaded, ETutorialEvent.VideoCompleted], reported);
    }

    [Fact]
    public void The_film_ending_before_the_battle_is_there_finishes_the_video_all_the_same()
    {
        var video = Play();
        var clip = video.video.clip!;
        Assert.InRange(clip.Duration, 10, 20);

        // Stops half a second before the end, where the last shot must be showing; the next second
        // then passes the end by half a second. GameLoaded is not sent here, so VideoCompleted
        // stands alone.
        player.Run(clip.Duration - .5);
        Assert.True(video.IsAlive());
        Assert.Equal(clip.shots.Length - 1, video.video.CurrentShot);
        player.Run(1);

        Assert.False(video.IsAlive());
        Assert.Equal([ETutorialEvent.VideoCompleted], reported);
    }

    [Fact]
    public void A_missing_clip_ends_at_once()
    {
        var video = Play(clip => clip.video.clip = null);
        player.Step(3);

        Assert.False(video.IsAlive());
        Assert.Equal([ETutorialEvent.VideoCompleted], reported);
    }

    /// <summary>
    /// The change is made after the node is instantiated but before PlayVideo, so the video starts
    /// with it in place.
    /// </summary>
    private TutorialVideo Play(Action<TutorialVideo>? change = null)
    {
        player.Focus();
        var request = GameEngine.AssetBundleModule.GetAsset<Node>(TutorialVideoPack.Path);
        player.WaitUntil(() => request.Complete);
        var video = Node.Instantiate(request.RequiredAsset).Require<TutorialVideo>();
        change?.Invoke(video);
        video.PlayVideo(request);
        return video;
    }

    private IEnumerator? Hear(ETutorialEvent tutorialEvent)
    {
        // The way to the menu was reported before anyone listened.
        if (tutorialEvent != ETutorialEvent.MainMenu)
            reported.Add(tutorialEvent);
        return null;
    }
}
