namespace Downwash.Platform;

/// <summary>The services of the current run under short names. Every project imports these statically.</summary>
public static class Ambient
{
    public static Clock Time => Runtime.Current.Time;

    public static Display Screen => Runtime.Current.Screen;

    public static VisualWorld Visuals => Runtime.Current.Visuals;

    public static TouchInput Touch => Runtime.Current.Touch;

    public static TextInput Typing => Runtime.Current.Typing;

    public static SaveFile Saves => Runtime.Current.Saves;

    public static AudioMixer Audio => Runtime.Current.Audio;

    public static CanvasStack Canvases => Runtime.Current.Canvases;

    public static Logger Log => Runtime.Current.Log;

    public static VideoService Videos => Runtime.Current.Videos;

    public static CommandTable Commands => Runtime.Current.Commands;

    public static EventBus Bus => Runtime.Current.Bus;

    /// <summary>The generator of the rules: everything that can change how a run ends draws from it.</summary>
    public static RandomSource Rng => Runtime.Current.Rng;

    /// <summary>
    /// The generator of what is only seen or heard, so that a change of looks never changes a replay.
    /// </summary>
    public static RandomSource CosmeticRng => Runtime.Current.CosmeticRng;

    public static SceneLoader Scenes => Runtime.Current.Scenes;

    public static ResourceTable Resources => Runtime.Current.Resources;

    public static NavigationWorld Navigation => Runtime.Current.Navigation;

    public static PhysicsWorld Physics => Runtime.Current.Physics;

    public static LayerTable Layers => Runtime.Current.Layers;

    public static DebugLines Overlay => Runtime.Current.Overlay;

    public static InstanceTable Instances => Runtime.Current.Instances;
}
