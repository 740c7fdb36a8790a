using System.Security.Cryptography;
using System.Text;
using Downwash.Game;

namespace Downwash.Tools;

/// <summary>Sums up where everything in a run is, so that two runs can be told apart at a glance.</summary>
internal static class StateHash
{
    public static string OfRun()
    {
        var hierarchy = Runtime.Current.Hierarchy;
        var state = new StringBuilder($"{Time.FrameCount} {DataManager.PlayerData.cash} {DataManager.PlayerData.exp}");
        foreach (var unit in hierarchy.FindAll<Unit>())
            state.Append($" {unit.HP}");
        foreach (var body in hierarchy.FindAll<Rigidbody>())
            state.Append($" {body.Transform.Position}");
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state.ToString())))[..16];
    }
}
