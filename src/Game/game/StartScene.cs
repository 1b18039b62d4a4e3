using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>The first scene and the start-up plan the app boots with.</summary>
public static class StartScene
{
    public const string Name = "Start";

    public static BootPlan Plan()
    {
        return new BootPlan()
            .At(BootPhase.CodeLoaded, "scenes", () => Scenes.Register(Name, Build))
            .At(BootPhase.BeforeFirstScene, "content", ScreenTemplates.Register)
            .At(BootPhase.AfterFirstScene, "loading popup", Loading.Open);
    }

    /// <summary>The main camera, the game canvas and the screen manager.</summary>
    static void Build()
    {
        var camera = SceneObject.Create("Main Camera");
        camera.Tag = "MainCamera";
        camera.Add<ViewCamera>().IsMain = true;

        var canvas = SceneObject.Create("Canvas", rect: true);
        canvas.Add<CanvasRoot>();
        var scaler = canvas.Add<CanvasScaler>();
        scaler.ReferenceSize = new Vector2(1280, 720);
        scaler.Match = 0.5f;
        canvas.Add<GameCanvas>();

        SceneObject.Create("Game").Add<GameManager>();
    }
}
