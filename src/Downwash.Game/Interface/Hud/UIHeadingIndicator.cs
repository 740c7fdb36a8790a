/*
 * Turns the yaw of the player's vehicle into a tape offset and a three-digit number each frame.
 */
namespace Downwash.Game;

/// <summary>The compass tape, which shows where the helicopter's nose points.</summary>
public sealed class UIHeadingIndicator : Component
{
    public required Label textCenter;
    public required Image graduation;

    /// <summary>
    /// Takes its own copy, so that moving the tape leaves other users of the material alone.
    /// </summary>
    protected override void OnFirstFrame() =>
        graduation.Material = graduation.Material?.Copy() ?? new InterfaceMaterial();

    protected override void OnFrame()
    {
        if (GameManager.instance?.PlayerVehicle is not { } helicopter)
            return;

        float headingAngle = helicopter.Body.EulerAngles.Y;
        // A full turn is an offset of 1, so 90 degrees gives 0.25.
        graduation.Material?.SetFloat(InterfaceMaterial.OFFSET, headingAngle / 360);
        textCenter.SetNumber(Maths.FloorToInt(headingAngle), "D3");
    }
}
