using SixRealms.Desktop;
using SixRealms.Game.Scene;

try
{
    using var game = new DesktopGame(DataFolder.OfUser, Random.Shared.Next());
    GameScene.Build(game.Stage);
    while (game.IsRunning)
        game.RunFrame();
    return 0;
}
catch (StartupException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
