namespace SixRealms.Game.Scene;

/// <summary>Builds the one scene that holds every controller and screen for the whole run.</summary>
public static class GameScene
{
    public static void Build(Stage stage)
    {
        var 数据 = new 游戏数据();
        var 界面 = new 界面控制(数据);
        var 控制 = new 游戏主控制(界面);
        var 账号询问 = TitleLayout.AccountPrompt(界面);
        stage.StateHash = 控制.状态哈希;

        // Back to front.
        stage.Root.With(
            数据,
            界面,
            控制,
            new bgm管理(),
            new Tool(),
            new 网络控制(界面),
            new 键盘控制(),
            TitleLayout.Title(界面),
            TitleLayout.SignIn(界面, 账号询问),
            账号询问,
            TitleLayout.Privacy(界面),
            ModeLayout.Build(界面),
            LobbyLayout.Build(界面),
            RoomLayout.Build(界面),
            CreateRoomLayout.Build(界面),
            DeckChoiceLayout.Build(界面),
            CharacterChoiceLayout.Build(界面),
            EditorLayout.Build(界面),
            ShopLayout.Build(界面),
            MatchLayout.Build(控制, stage.Resources),
            RankingLayout.Build(控制),
            ItemsLayout.Build(界面),
            TutorialLayout.Build(界面),
            SettingsLayout.Build(界面),
            TitleLayout.SaveNotice(界面),
            LoadingLayout.Screen(界面),
            LoadingLayout.Bar(界面),
            ToastLayout.Build(界面));
    }
}
