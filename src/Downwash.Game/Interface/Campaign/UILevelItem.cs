namespace Downwash.Game;

/// <summary>One level on the campaign's map. At most one is selected, and that one can be started.</summary>
public sealed class UILevelItem : Component
{
    /// <summary>The selected look holds the start button.</summary>
    public required CanvasRect areaNormal, areaSelected;

    /// <summary>The badge with its number, and the one that replaces it while it is locked.</summary>
    public required CanvasRect areaIndex, areaLock;

    public required List<Label> textIndex;

    /// <summary>The first carries a <see cref="TweenColor"/>, which is out while the level is locked.</summary>
    public required List<Label> textLevelName;

    public required Transform statusCompleted, statusReady, statusLocked;
    public required AudioData audioStart;

    /// <summary>Its place in its area, counted from 0.</summary>
    public int Index
    {
        get;
        set
        {
            field = value;
            textIndex.ForEach(label => label.SetNumber(value + 1, "D2"));
        }
    }

    public LevelData? LevelData
    {
        get;
        set
        {
            field = value;
            if (value == null)
                return;

            var profile = DataManager.PlayerData;
            bool isCompleted = profile.IsLevelCompleted(value);
            bool isReady = profile.IsNextLevel(value) || profile.IsPendingLevel(value);
            textLevelName.ForEach(label => label.Text = value.name.ToUpperInvariant());
            statusCompleted.SceneObject.Active = isCompleted;
            statusReady.SceneObject.Active = isReady && !isCompleted;
            IsLocked = !isCompleted && !isReady;
        }
    }

    public bool IsLocked
    {
        get;
        set
        {
            field = statusLocked.SceneObject.Active = areaLock.SceneObject.Active = value;
            areaIndex.SceneObject.Active = !value;
            textLevelName[0].Require<TweenColor>().ForceSetState(!value);
        }
    }

    /// <summary>A locked level cannot be selected.</summary>
    public bool IsSelected
    {
        get;
        set
        {
            field = areaSelected.SceneObject.Active = value && !IsLocked;
            areaNormal.SceneObject.Active = !field;
            if (field)
                Bus.Emit(Events.UI_LEVEL_ITEM_SELECTED, LevelData);
        }
    }

    public void OnPointerDown()
    {
        if (!IsLocked && !IsSelected)
            IsSelected = true;
    }

    public void OnStart()
    {
        audioStart.Play();
        Bus.Emit(Events.UI_BUTTON_START_LEVEL, LevelData);
    }

    protected override void OnCreate() => Bus.Subscribe(Events.UI_LEVEL_ITEM_SELECTED, this, OnLevelItemSelected);

    private void OnLevelItemSelected()
    {
        if (Bus.Data<LevelData>(Events.UI_LEVEL_ITEM_SELECTED) != LevelData)
            IsSelected = false;
    }
}
