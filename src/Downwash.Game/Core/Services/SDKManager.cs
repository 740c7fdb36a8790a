namespace Downwash.Game;

/// <summary>Hands out the run's one advertising and analytics service.</summary>
public static class SDKManager
{
    public static BaseSDK? instance => Instances.Find<BaseSDK>();

    public static BaseSDK Instance => instance ?? Instances.Publish<BaseSDK>(new QuillmoorSDK());
}
