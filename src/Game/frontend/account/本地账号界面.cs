namespace SixRealms.Game;

/// <summary>Asks for the name of a local account. Closing it in any other way than with a name cancels.</summary>
public sealed class 本地账号界面(界面控制 界面控制) : 界面模板(界面控制)
{
    private (Action<string> 答复, Action 取消)? 提问;

    public required InputField 名字 { get; init; }

    public void 询问(Action<string> 答复, Action 取消)
    {
        提问?.取消();
        提问 = (答复, 取消);
        名字.Text = "";
        启用();
        After(Wait.Frame, 名字.Focus);
    }

    public void 确定()
    {
        if (string.IsNullOrWhiteSpace(名字.Text))
        {
            提示("请输入名字");
            return;
        }
        提问?.答复(名字.Text.Trim());
        提问 = null;
        关闭();
    }

    public override void 关闭()
    {
        base.关闭();
        提问?.取消();
        提问 = null;
    }
}
