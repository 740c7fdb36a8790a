namespace Downwash.Game;

/// <summary>A land vehicle fights once alerted, moving or not, with its first weapon group.</summary>
public sealed class LandVehicleAI : UnitAI
{
    public int WeaponGroupCount => Unit.WeaponGroupCount;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsAlerted && WeaponGroupCount > 0)
        {
            Update_FindTarget();
            Update_Aim();
            Update_Fire();
        }

        Update_Navigation();
    }
}
