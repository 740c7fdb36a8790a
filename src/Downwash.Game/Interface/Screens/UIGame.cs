namespace Downwash.Game;

/// <summary>
/// The root of a level's interface. Combat reaches the HUD through it, and it brings in the controls, the cinematic
/// bars and the pages that open and end a level. Only the crosshair is needed for a level to run.
/// </summary>
public sealed class UIGame : UIScreen
{
    private const float BANNER_HEIGHT = 200;

    public required UICrosshair crosshair;
    public UIPage? pageGame, pageCinematic;
    public UIPerk? areaPerk;
    public UIComplete? complete;
    public UIFail? fail;
    public UISubtitle? subtitle;
    public TweenAlpha? blackscreen;
    public CanvasRect? safeAreaGame;
    public Transform? areaCrosshair;
    public UITargetMarkerArea? areaTargetMarker;
    public UILockMarkerArea? areaLockMarker;
    public UIMissileMarkerArea? areaMissileMarker;
    public UIDirIndicatorArea? areaDmgDirIndicator;
    public UISectorArea? areaSector;
    public UIMissionArea? missionArea;
    public UIPopTip? popTip;
    public UIKillIndicator? killIndicator;
    public UIButtonFire? buttonFire;
    public UIButtonAutoFire? buttonAutoFire;
    public UIButtonZoom? buttonZoom;
    public UIWeaponSwitcher? weaponSwitcher;

    private bool isControlShowed;
    private bool perkShowed;

    /// <summary>The failure or the revive under way. A later one of either, or a win, overtakes it.</summary>
    private Routine? turnOfEvents;

    public static UIGame? instance => Instances.Find<UIGame>();

    /// <summary>After a write of true it turns true only once any perk offer has been answered.</summary>
    public bool IsControlShowed
    {
        get => isControlShowed;
        set
        {
            if (value)
                StartRoutine(IEShowControl());
            else
                SetControl(false);
        }
    }

    public bool IsCinematicShowed
    {
        get;
        set
        {
            field = value;
            pageCinematic?.State = value;
            AudioManager.Instance.SnapshotName = value ? Snapshots.CINEMATIC : Snapshots.NORMAL;
        }
    }

    /// <summary>Lifts the HUD clear of a strip along the bottom of the screen.</summary>
    public bool IsBannerShowed
    {
        get;
        set
        {
            field = value;
            safeAreaGame?.Margins = safeAreaGame.Margins with { Left = 0, Bottom = value ? BANNER_HEIGHT : 0 };
        }
    }

    /// <summary>The distance on the canvas from a point of the world to the crosshair.</summary>
    public float CrossHairDis(Vector3 worldPos) =>
        Vector2.Distance(WorldToCanvas(worldPos).XY, crosshair.RectTransform.AnchoredPosition);

    public void ShowTutorial(Template template) => template.Create<UITutorial>(canvas).Play();

    protected override void OnCreate()
    {
        Instances.Publish(this);
        Bus.Subscribe(Events.LEVEL_COMPLETE, this, OnLevelComplete);
        Bus.Subscribe(Events.LEVEL_FAIL, this, OnLevelFail);
        Bus.Subscribe(Events.PLAYER_REVIVE, this, OnPlayerRevive);
    }

    protected override void OnFirstFrame() => blackscreen?.ForceOut();

    private void OnLevelComplete()
    {
        turnOfEvents?.Stop();
        fail?.Out();
        complete?.In();
    }

    private void OnLevelFail() => Turn(IELevelFail());

    private void OnPlayerRevive() => Turn(IEPlayerRevive());

    private void Turn(IEnumerator<Wait> steps)
    {
        turnOfEvents?.Stop();
        if (GameManager.instance is not { IsLevelCompleted: true })
            turnOfEvents = StartRoutine(steps);
    }

    private void SetControl(bool isShowed)
    {
        isControlShowed = isShowed;
        pageGame?.State = isShowed;
        subtitle?.IsControlShowed = isShowed;
    }

    private IEnumerator<Wait> IEShowControl()
    {
        if (!perkShowed && areaPerk != null && DataManager.LevelCategory.CurLevelTotalIndex > 0)
        {
            perkShowed = true;
            areaPerk.In();
            yield return WFS._1;
        }

        SetControl(true);
        buttonAutoFire?.IsOn = DataManager.PlayerData.enableAutoFire;
    }

    private IEnumerator<Wait> IELevelFail()
    {
        IsControlShowed = false;
        yield return WFS._1;
        fail?.In(Bus.Data<FailInfo>(Events.LEVEL_FAIL));
    }

    private IEnumerator<Wait> IEPlayerRevive()
    {
        fail?.Out();
        AudioManager.Instance.SnapshotName = Snapshots.NORMAL;
        yield return WFS._1;
        IsControlShowed = true;
    }
}
