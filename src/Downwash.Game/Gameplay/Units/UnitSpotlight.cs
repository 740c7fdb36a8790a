namespace Downwash.Game;

/// <summary>A lamp that stays turned to where its vehicle aims.</summary>
public sealed class UnitSpotlight : Component
{
    public Vector3 AimTargetPos { get; set; }

    protected override void OnFrame() => Transform.LookAt(AimTargetPos);
}
