using static Downwash.Content.Sound;

namespace Downwash.Content;

/// <summary>The sounds of controls, pages, counters and results.</summary>
public static class UISounds
{
    /// <summary>Any button without a sound of its own.</summary>
    public static readonly AudioData Click = Flat(Mix.Interface, 0.3f, vary: 0.02f);

    /// <summary>A tab, a list item, a toggle or a selector.</summary>
    public static readonly AudioData Select = Flat(Mix.Interface, 0.26f, vary: 0.02f);

    public static readonly AudioData Back = Flat(Mix.Interface, 0.26f);
    public static readonly AudioData Positive = Flat(Mix.Interface, 0.3f);
    public static readonly AudioData Negative = Flat(Mix.Interface, 0.16f);
    public static readonly AudioData PageIn = Flat(Mix.Interface, 0.16f, vary: 0.04f);
    public static readonly AudioData PageOut = Flat(Mix.Interface, 0.12f, vary: 0.04f);
    public static readonly AudioData Zoom = Flat(Mix.Interface, 0.22f, vary: 0.02f);
    public static readonly AudioData WeaponSwitch = Flat(Mix.Interface, 0.32f, vary: 0.03f);

    /// <summary>One step of a counter. It may play many times a second.</summary>
    public static readonly AudioData CounterTick = Flat(Mix.Interface, 0.12f, vary: 0.03f);

    public static readonly AudioData ScorePop = Flat(Mix.Interface, 0.14f, vary: 0.03f);
    public static readonly AudioData ExperienceCount = Flat(Mix.Interface, 0.18f);
    public static readonly AudioData ExperienceComplete = Flat(Mix.Interface, 0.3f);

    public static readonly AudioData Purchase = Flat(Mix.Interface, 0.4f);
    public static readonly AudioData VehicleEquip = Flat(Mix.Interface, 0.4f);
    public static readonly AudioData WeaponEquip = Flat(Mix.Interface, 0.4f);
    public static readonly AudioData LevelStart = Flat(Mix.Interface, 0.5f);

    /// <summary>One line of the mission list has been done.</summary>
    public static readonly AudioData ObjectiveComplete = Flat(Mix.Interface, 0.36f);

    public static readonly AudioData SectorProgress = Flat(Mix.Interface, 0.14f);
    public static readonly AudioData SectorTaken = Flat(Mix.Interface, 0.4f);
    public static readonly AudioData LevelComplete = Flat(Mix.Interface, 0.5f);
    public static readonly AudioData LevelFailed = Flat(Mix.Interface, 0.5f);
}
