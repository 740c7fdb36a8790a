namespace Downwash.Content;

/// <summary>A weapon and the rhythm in which an AI fires it.</summary>
/// <param name="Burst">Seconds of fire. One shorter than the weapon's interval is a single shot.</param>
/// <param name="Pause">The range of seconds between bursts.</param>
/// <param name="Wander">How many metres the aim may stray.</param>
public sealed record Armament(WeaponData Weapon, float Burst, Vector2 Pause, float Wander)
{
    public UnitAI.WeaponGroupInfo Info => new()
    {
        unitType = UnitParts.ANYTHING,
        aimOffsetMax = Wander,
        aimOffsetUpdateTime = new(0.3f, 0.8f),
        fireTime = new Vector2(0.8f, 1.2f) * Burst,
        fireIntervalTime = Pause,
        changeWeaponTime = new(6, 9),
    };
}
