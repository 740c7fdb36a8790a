namespace Downwash.Game;

/// <summary>The list of the helicopter's weapon groups, from which the player chooses one.</summary>
public sealed class UIWeaponSwitcher : Component
{
    /// <summary>At least as many as any helicopter has groups.</summary>
    public List<UIWeaponSwitcherItem> items = [];

    private Vehicle? helicopter;

    /// <summary>-1 until there is a helicopter.</summary>
    public int SelectedItemIndex
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            for (int i = 0; i < items.Count; i++)
                items[i].IsSelected = i == value;
            Bus.Emit(Events.UI_BUTTON_WEAPON_SWITCHER, value);
        }
    } = -1;

    protected override void OnFrame()
    {
        if (GameManager.instance?.PlayerVehicle is not { } current)
            return;

        if (current != helicopter)
            TakeOver(current);
        for (int i = 0; i < current.WeaponGroupCount; i++)
            items[i].Show(current.weaponGroups[i]);
    }

    // A revived helicopter starts on its first group, and is told of the one that the list shows.
    private void TakeOver(Vehicle next)
    {
        helicopter = next;
        for (int i = 0; i < items.Count; i++)
            items[i].WeaponData = next.weaponGroups.ElementAtOrDefault(i)?.WeaponData;

        if (SelectedItemIndex < 0)
            SelectedItemIndex = 0;
        else
            Bus.Emit(Events.UI_BUTTON_WEAPON_SWITCHER, SelectedItemIndex);
    }
}

/// <summary>One weapon group in the list: its name, icon, ammunition and state.</summary>
public sealed class UIWeaponSwitcherItem : Component
{
    public required Image panelActive, iconWeapon;
    public required Label textName, textAmmo, textSatueReady, textSatueSpecial;
    public required UIHintFrame hintFrame;
    public InterfaceMaterial? matTextBlue, matTextRed, matTextDark, matUiIcon, matUiIconInverted;

    /// <summary>Without one, the entry is hidden.</summary>
    public WeaponData? WeaponData
    {
        get;
        set
        {
            (field, textName.Text, iconWeapon.Picture) = (value, value?.name.ToUpperInvariant() ?? "", value?.icon);
            this.SetShown(value != null);
        }
    }

    public bool IsSelected
    {
        get;
        set
        {
            panelActive.SetShown(field = value);
            iconWeapon.SetTweens(value);
            iconWeapon.Material = value ? matUiIconInverted : matUiIcon;
            textName.Material = textAmmo.Material = textSatueReady.Material = textSatueSpecial.Material =
                value ? matTextDark : matTextBlue;
            if (value)
                hintFrame.IsShown = false;
        }
    }

    public void Show(WeaponGroup group)
    {
        bool isStopped = group.IsOverheated || group.IsReloading;
        textSatueSpecial.Text = group.IsOverheated ? "OVERHEATED" : "RELOADING";
        textSatueSpecial.SetShown(isStopped);
        textSatueReady.SetShown(!isStopped);
        textAmmo.SetNumber(group.Ammo);
    }
}
