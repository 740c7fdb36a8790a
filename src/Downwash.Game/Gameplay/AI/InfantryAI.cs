namespace Downwash.Game;

/// <summary>A soldier fights once alerted, but neither starts nor ends a burst on the move.</summary>
public sealed class InfantryAI : UnitAI
{
    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsAlerted)
        {
            Update_FindTarget();
            Update_Aim();
            if (!IsMoving)
                Update_Fire();
        }

        Update_Navigation();
        var infantry = (Infantry)Unit;
        infantry.IsAiming = Target != null;
        infantry.IsMoving = IsMoving;
    }
}
