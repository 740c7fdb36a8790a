/*
 * Puts a recording list in place of the haptic motor and checks which patterns reach it before and
 * after the setting is switched off.
 */
namespace Downwash.Tests;

public sealed class HapticManagerTests
{
    [Fact]
    public void Patterns_reach_the_motor_only_while_the_setting_is_on()
    {
        using var world = new TestGame().Start();
        List<HapticPattern> felt = [];
        Runtime.Current.Haptics.Motor = felt.Add;
        AppManager.Instance.Init();

        HapticManager.Instance.Trigger(HapticPattern.Success);
        // None must not reach the motor even though the setting is still on.
        HapticManager.Instance.Trigger(HapticPattern.None);
        Bus.Emit(Events.UI_BUTTON_SWITCH_HAPTIC, "off");
        HapticManager.Instance.Trigger(HapticPattern.Failure);

        Assert.Equal([HapticPattern.Success], felt);
    }
}
