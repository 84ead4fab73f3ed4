/*
 * Drives a LeaderboardView in a test scene by invoking the save service's OnGetLeaderboadData
 * delegate by hand, then reads back the rows it drew. Board builds the scene, with a row template
 * whose picture loader sends its requests to NoPictures, so a test can see which addresses were
 * asked for without any network. The tests share one path: build the board, resolve
 * SaveLoadManager from the harness, raise an Answer inside harness.Do, and run frames before
 * looking at view.Players. The harness that Board returns belongs to the test, which must dispose
 * it.
 */
using System.Net;
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.Menu;

namespace Skyramp.Tests.Game.Menu;

/// <summary>Redraws of a leaderboard from the answers that reach the save service's event.</summary>
public class LeaderboardViewTests
{
    /// <summary>Answers every picture request with nothing, and notes the addresses asked for.</summary>
    sealed class NoPictures : HttpMessageHandler
    {
        public readonly List<string> Asked = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            // A message handler can be entered from several threads at once, and List is not made
            // for concurrent adds.
            lock (Asked)
                Asked.Add(request.RequestUri!.ToString());
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound));
        }
    }

    /// <summary>
    /// A known sprite instance, so that Assert.Same can tell it was the view that put it on a row.
    /// </summary>
    static readonly IconSprite Hidden = Icons.Star;

    static (GameHarness, LeaderboardView, NoPictures) Board(PlayerPhoto photos)
    {
        var pictures = new NoPictures();
        var row = new Template("Row", () =>
        {
            var rect = RectTransform.Create("Row", null);
            var star = rect.Child("Top").Add<Image>();
            var picture = rect.Child("Picture");
            picture.Add<Image>();
            var loader = picture.Add(new RemoteImage { Loader = new PictureLoader(pictures) });
            rect.Add(new LeaderboardRow
            {
                imageLoad = loader,
                textLegasy = new LeaderboardRow.TextLegacy { rank = rect.Child("Rank").Add<Text>(), score = rect.Child("Score").Add<Text>() },
                topPlayerActivityComponents = [star],
            });
            return rect.SceneObject;
        });
        var harness = new GameHarness(null, null, new SceneDefinition("Board", _ =>
        {
            var root = RectTransform.Create("Board", null);
            var rows = root.Child("Rows");
            // Stands for content already in the list: it must survive an answer for another board
            // and go when the rows are redrawn.
            rows.Child("Placeholder");
            root.Add(new LeaderboardView
            {
                nameLB = "Best",
                rootSpawnPlayersData = rows.Transform,
                playerDataPrefab = row,
                playerPhoto = photos,
                isHiddenPlayerPhoto = Hidden,
            });
        }));
        harness.Frames(2);
        return (harness, Scenes.FindComponent<LeaderboardView>()!, pictures);
    }

    /// <summary>
    /// Row i gets score 1000 - i and rank i, so row 3 is P3 with 997 points. Row 2 alone has an
    /// address containing /avatar/0/, the case the view must treat as a hidden picture.
    /// </summary>
    static LeaderboardData Answer(string board, int rows) => new(board,
        [.. Enumerable.Range(1, rows).Select(i => new LeaderboardPlayerData($"P{i}", 1000 - i, i, i == 2 ? "https://pics.test/avatar/0/x.png" : $"https://pics.test/{i}.png"))]);

    [Fact]
    public void AnAnswerForTheBoardReplacesTheRowsAtMostTwentyWithTheTopThreeMarked()
    {
        var (harness, view, pictures) = Board(PlayerPhoto.Small);
        using var _ = harness;
        var redraws = 0;
        view.onUpdateData += () => redraws++;
        var save = harness.Runtime.ProjectContainer.Resolve<SaveLoadManager>();

        harness.Do(() => save.OnGetLeaderboadData!(Answer("Other", 5)));
        Assert.Equal(0, redraws);
        Assert.NotNull(view.rootSpawnPlayersData.Find("Placeholder"));

        // Five rows more than the view may show, so the count of 20 below proves the cut.
        harness.Do(() => save.OnGetLeaderboadData!(Answer("Best", 25)));
        harness.Frames(2);
        Assert.Equal(1, redraws);
        Assert.Equal(20, view.Players.Count);
        Assert.Null(view.rootSpawnPlayersData.Find("Placeholder"));
        Assert.Equal(["1", "3", "4"], new[] { 0, 2, 3 }.Select(i => view.Players[i].textLegasy.rank!.Value));
        // Indexes 2 and 3 sit on either side of the limit: rank 3 still has its star, rank 4 does
        // not.
        Assert.Equal([true, true, false], new[] { 0, 2, 3 }.Select(i => view.Players[i].topPlayerActivityComponents[0].Enabled));
        Assert.Same(Hidden, view.Players[1].imageLoad!.GetComponent<Image>()!.Sprite);
        Assert.DoesNotContain(pictures.Asked, a => a.Contains("/avatar/0/"));
    }

    [Fact]
    public void WithPicturesOffNoAddressIsFetched()
    {
        var (harness, view, pictures) = Board(PlayerPhoto.NonePhoto);
        using var _ = harness;
        var save = harness.Runtime.ProjectContainer.Resolve<SaveLoadManager>();
        harness.Do(() => save.OnGetLeaderboadData!(Answer("Best", 4)));
        // Gives a wrongly started request time to reach the handler before the list is checked.
        harness.Frames(3);

        Assert.Equal(4, view.Players.Count);
        Assert.Empty(pictures.Asked);
        Assert.All(view.Players, p => Assert.False(p.imageLoad!.GetComponent<Image>()!.Enabled));
    }
}
