namespace Downwash.Game;

/// <summary>A display of ammunition on a crosshair. It is redrawn only when something changes.</summary>
public abstract class UIAmmoInfo : Component
{
    private (int, int, int, int, bool, bool)? shown;

    /// <summary>The whole group's.</summary>
    public int Ammo { get; private set; }

    /// <summary>The whole group's.</summary>
    public int AmmoPerClip { get; private set; }

    public int WeaponAmmo { get; private set; }

    public int WeaponAmmoPerClip { get; private set; }

    public bool IsReloading { get; private set; }

    public bool IsOverheated { get; private set; }

    public void Show(WeaponGroup group, Weapon weapon)
    {
        var now = (group.Ammo, group.AmmoPerClip, weapon.Ammo, weapon.AmmoPerClip,
            group.IsReloading, group.IsOverheated);
        if (now == shown)
            return;

        shown = now;
        (Ammo, AmmoPerClip, WeaponAmmo, WeaponAmmoPerClip, IsReloading, IsOverheated) = now;
        UpdateInfo();
    }

    protected abstract void UpdateInfo();
}

/// <summary>A pip for each round of one weapon's magazine, filled while that round is left.</summary>
public sealed class UIAmmoInfoRocket : UIAmmoInfo
{
    public List<SceneObject> items = [];
    public List<Image> fills = [];

    protected override void UpdateInfo()
    {
        for (int i = 0; i < items.Count; i++)
            items[i].Active = i < WeaponAmmoPerClip;
        for (int i = 0; i < fills.Count; i++)
            fills[i].Enabled = i < WeaponAmmo;
    }
}

/// <summary>The group's rounds as a number, or a blinking word while it cannot fire.</summary>
public sealed class UIAmmoInfoText : UIAmmoInfo
{
    /// <summary>It carries a material swap and a blink.</summary>
    public required Label text;

    protected override void UpdateInfo()
    {
        bool isStopped = IsOverheated || IsReloading;
        if (isStopped)
            text.Text = IsOverheated ? "OVERHEATED" : "RELOADING";
        else
            text.SetNumber(Ammo, "D3");

        text.SetTweens(isStopped);
        var blink = text.Require<FXCurveAlpha>();
        blink.Enabled = isStopped;
        if (!isStopped)
            blink.Reset();
    }
}
