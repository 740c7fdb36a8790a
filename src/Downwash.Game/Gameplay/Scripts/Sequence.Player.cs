namespace Downwash.Game;

// The items that fly the player's helicopter. While it is down they only keep the course for a revive.
public sealed partial class Sequence
{
    private static VehicleHelicopter? Helicopter => GameManager.PlayerArea?.PlayerVehicle;

    public sealed class SetPlayerSpeed() : Item("SET PLAYER SPEED", COLOR_PLAYER)
    {
        /// <summary>Metres a second.</summary>
        public float speed;

        protected override void Act() => Helicopter?.moveSpeed = speed;
    }

    /// <summary>Sends the helicopter to a waypoint, which becomes the current checkpoint.</summary>
    public sealed class PlayerMove() : Item("PLAYER MOVE", COLOR_PLAYER)
    {
        public Waypoint? waypoint;

        /// <summary>The helicopter turns its nose to the waypoint.</summary>
        public bool look;

        /// <summary>The script waits until the helicopter has arrived or is down.</summary>
        public bool wait;

        public override IEnumerator<Wait> Run()
        {
            if (Has(waypoint) && GameManager.PlayerArea is { } area)
            {
                (area.playerPrevWaypoint, area.playerCurWaypoint) = (area.playerCurWaypoint, waypoint);
                if (area.PlayerAI is { } pilot)
                {
                    pilot.NaviPos = waypoint.RandomPos;
                    if (look)
                        pilot.Unit.LookTarget = area.playerCurLookTarget = waypoint.Transform;
                    if (wait)
                        yield return Until(() => !pilot.Exists || !pilot.IsMoving);
                }
            }

            yield return Wait.Frame;
        }
    }

    public sealed class PlayerLook() : Item("PLAYER LOOK", COLOR_PLAYER)
    {
        public Transform? target;

        protected override void Act() => Helicopter?.LookTarget = target;
    }

    /// <summary>
    /// Starts or stops circling. A helicopter that circles never arrives anywhere, so stop it before a move.
    /// </summary>
    public sealed class PlayerCycle() : Item("PLAYER CYCLE", COLOR_PLAYER)
    {
        public bool isCycling;

        /// <summary>What to circle; without it, whatever the helicopter is looking at.</summary>
        public Transform? target;

        /// <summary>Degrees a second.</summary>
        public float speed;

        protected override void Act()
        {
            if (!isCycling)
                GameManager.PlayerArea?.StopCycling();
            else if (Helicopter != null)
                GameManager.PlayerArea?.SetCycling(target, speed);
        }
    }

    public sealed class PlayerSpotlight() : Item("PLAYER SPOTLIGHT", COLOR_PLAYER)
    {
        public bool isOn;

        protected override void Act() => Helicopter?.IsSpotlightOn = isOn;
    }
}
