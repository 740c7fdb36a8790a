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
}
