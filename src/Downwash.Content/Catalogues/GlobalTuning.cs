namespace Downwash.Content;

/// <summary>The figures and layer masks that hold in every scene.</summary>
public static class GlobalTuning
{
    public static GlobalData Create()
    {
        var layers = WorldLayers.Table;
        return new GlobalData
        {
            maxFragCount = 120,
            playerAimDistance = new Vector2(30, 1500),
            playerAimSensitivity = 0.1f,
            aimSensitivityZoomMul = 0.35f,

            // The aim passes through friends, since the player's own helicopter is one.
            playerAimLayerMask = layers.Mask(
                WorldLayers.SCENE, WorldLayers.WATER, WorldLayers.BUILDING, WorldLayers.NEUTRAL, WorldLayers.HOSTILE),
            unitLayerMask = layers.Mask(WorldLayers.NEUTRAL, WorldLayers.FRIENDLY, WorldLayers.HOSTILE),
            hostileLayerMask = layers.Mask(WorldLayers.HOSTILE),
            friendlyLayerMask = layers.Mask(WorldLayers.FRIENDLY),
            buildingLayerMask = layers.Mask(WorldLayers.BUILDING),
            sceneLayerMask = layers.Mask(WorldLayers.SCENE),
            waterLayerMask = layers.Mask(WorldLayers.WATER),
            menuScene = MenuScene.PATH,
            loadScene = BootScene.PATH,
        };
    }
}
