using System.Runtime.CompilerServices;

namespace Downwash.Platform;

/// <summary>Turns NaN and infinity away at the door: a single such body would spoil all that it touches.</summary>
internal static class Finite
{
    public static float Checked(float value, [CallerMemberName] string use = "") =>
        float.IsFinite(value) ? value : throw Refusal(value, use);

    public static Vector3 Checked(Vector3 value, [CallerMemberName] string use = "") =>
        value.AllFinite ? value : throw Refusal(value, use);

    private static ArgumentException Refusal(object value, string use) => new($"{use} cannot take {value}.");
}
