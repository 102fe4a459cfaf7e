namespace SixRealms.Game.Scene;

/// <summary>Builds the one scene that holds every controller and screen for the whole run.</summary>
public static class GameScene
{
    public static void Build(Stage stage) => stage.Root.Add(Kit.Dialog("六域巡游"));
}
