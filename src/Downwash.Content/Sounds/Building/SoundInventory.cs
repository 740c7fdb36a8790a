using System.Runtime.CompilerServices;

namespace Downwash.Content;

/// <summary>Finds every sound record and radio line, for baking them and for checking that they were.</summary>
public static class SoundInventory
{
    private static Type[] ContentTypes => typeof(SoundInventory).Assembly.GetTypes();

    /// <summary>The records of the catalogues, by the names of their fields.</summary>
    public static IEnumerable<(string Name, AudioData Data)> Records =>
        from type in ContentTypes
        from member in type.GetFields()
        where member.IsStatic && member.FieldType == typeof(AudioData)
        select (member.Name, (AudioData)member.GetValue(null)!);

    /// <summary>
    /// Every line that is written in a static field or while one of the game's scenes is built. It builds them in a run
    /// of its own, so no other may be under way.
    /// </summary>
    public static List<RadioLine> RadioLines(GameDefinition game)
    {
        using (new Runtime(game, new RuntimeOptions { Strict = true }))
        {
            foreach (var type in ContentTypes.Where(type => !type.ContainsGenericParameters))
                RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            foreach (var scene in game.Scenes)
                scene.Prepare(new Progress<float>()).CreateInactive();
        }

        return [.. Radio.Written.OrderBy(line => line.ClipName, StringComparer.Ordinal)];
    }
}
