namespace SixRealms.Game.Scene;

/// <summary>Builds the one scene that holds every controller and screen for the whole run.</summary>
public static class GameScene
{
    public static void Build(Stage stage)
    {
        var 数据 = new 游戏数据();
        var 界面 = new 界面控制(数据);

        // Back to front.
        stage.Root.With(
            数据,
            界面,
            new Tool(),
            new 网络控制(界面),
            LoadingLayout.Bar(界面),
            ToastLayout.Build(数据));
        数据.初始化();
    }
}
