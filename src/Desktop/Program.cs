using SixRealms.Desktop;
using SixRealms.Game.Scene;

try
{
    using var game = new DesktopGame(DataFolder.OfUser, Random.Shared.Next());
    GameScene.Build(game.Stage);
    try
    {
        while (game.IsRunning)
            game.RunFrame();
    }
    catch (Exception exception) when (NoteFatal(game.Stage, exception))
    {
    }
    return 0;
}
catch (StartupException exception)
{
    Refusal.Tell(exception);
    return 1;
}

// A fault that escapes the frame ends the game; it reaches the fault log first, which quitting then writes. The filter never catches.
static bool NoteFatal(SixRealms.Engine.Stage stage, Exception exception)
{
    stage.Log.Report(exception);
    return false;
}
