/*
 * Assembles the map scene from a camera with its follower and filter, the search pointer, and one
 * canvas whose parts are built by their own classes.
 */
namespace Reedwater.Game;

/// <summary>The layout of the scene in which the game is played. Later parts of the interface are drawn on top.</summary>
static class MapScene
{
    /// <summary>
    /// The place in the canvas matters: the curtain comes after the windows and so covers them when
    /// it closes. A new window belongs before it, and a part of the playing field inside
    /// TMap_Contect.
    /// </summary>
    [Scene(SceneNames.Map)]
    static Node[] Build() =>
    [
        new Node("Main Camera").With<Camera>().With<TCameraFollow>().With<TCameraFilter>(),
        TSearch_Ptr.Build(),
        Canvas.Of(
            TBlood_Image.Build(),
            TMap_Contect.Build(
                TStatus_Plane.Build(),
                TControl_Plane.Build(),
                TMapName.Build(),
                TFights_Plane.Build(),
                TUsed_Items_Plane.Build(),
                TTips_Plane.Build(),
                TOptions_Plane.Build(),
                TText_Plane.Build(),
                TText_Anime_Image.Build(),
                TMap_Manger.Build()),
            TGameOver_Image.Build(),
            TCircle_Mask.Build(),
            TFaceImage_Window.Build(),
            TMessage_Window.Build(),
            TBack_Window.Build(),
            TBusy_Window.Build(),
            TDiscount_Window.Build(),
            TCurtainScript.Build(),
            TAD_Image.Build()),
    ];
}
