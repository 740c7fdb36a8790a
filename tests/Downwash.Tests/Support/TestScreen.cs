using Downwash.Content;

namespace Downwash.Tests;

/// <summary>The game's own level screen over a <see cref="TestLevel"/>, and ways to tell what it shows.</summary>
public static class TestScreen
{
    public static UIGame Hud => UIGame.instance!;

    /// <summary>A level whose HUD has faded in, or whose perk offer has begun to.</summary>
    public static TestLevel Open(string id = "a1", Action<TestGame>? change = null)
    {
        var level = new TestLevel(id, Arrange, root => LevelScreen.AddTo(root));
        level.World.Run(0.4f);
        return level;

        void Arrange(TestGame game)
        {
            change?.Invoke(game);
            foreach (var weapon in game.Data.weaponCategory.weaponDataList)
                (weapon.name, weapon.crosshairTemplate) = (weapon.id, Crosshairs.For(weapon));
        }
    }

    /// <summary>The screen's one part of a kind that is switched on.</summary>
    public static T The<T>() where T : class => Assert.Single(Hud.GetAllInChildren<T>());

    /// <summary>Whether the element is switched on, not faded away, and somewhere on the screen.</summary>
    public static bool IsSeen(SceneElement element)
    {
        for (var each = element.SceneObject; each != null; each = each.Parent)
        {
            if (!each.Active || each.Get<CanvasGroup>() is { Alpha: < 0.05f })
                return false;
        }

        var middle = CanvasPlacement.Of(element.SceneObject).ScreenBounds.Center;
        return Rect.Between(Vector2.Zero, Screen.Size).Contains(middle);
    }

    /// <summary>The texts that can be read in a part of the screen.</summary>
    public static string[] TextsIn(SceneElement area) =>
        [.. area.GetAllInChildren<Label>().Where(IsSeen).Select(label => label.Text).Where(text => text != "")];

    /// <summary>Checks that the screen's ripple shows at the point, and is drawn before, so beneath, the control.</summary>
    public static void AssertRippleBeneath(SceneElement screen, SceneElement control, Vector2 point)
    {
        var ripple = Assert.Single(screen.GetAllInChildren<UIClickCircleArea>()).clickCircle;
        Assert.True(IsSeen(ripple));
        Assert.InRange(Vector2.Distance(point, ripple.Require<CanvasRect>().ScreenPosition), 0, 0.1f);

        var order = new PaintOrder();
        Canvases.Paint(order);
        Assert.InRange(order.FirstWithin(ripple), 0, order.FirstWithin(control) - 1);
    }

    private sealed class PaintOrder : ICanvasPainter
    {
        private readonly List<SceneObject> painted = [];

        public void Paint(Graphic graphic, in PaintContext context) => painted.Add(graphic.SceneObject);

        public int FirstWithin(SceneElement element) => painted.FindIndex(each =>
        {
            for (var holder = each; holder != null; holder = holder.Parent)
            {
                if (holder == element.SceneObject)
                    return true;
            }

            return false;
        });
    }
}
