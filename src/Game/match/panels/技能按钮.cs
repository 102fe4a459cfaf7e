namespace SixRealms.Game;

/// <summary>One place of the skill offer.</summary>
public sealed class 技能按钮(选项控制 选项控制) : Component
{
    public required Label 技能名 { get; init; }
    public required Label 技能描述 { get; init; }
    public required Image 图标 { get; init; }

    public 技能? 技能 { get; private set; }

    /// <summary>Without a skill to offer, the button hides.</summary>
    public void 初始化(技能? 可学技能)
    {
        (技能, Visible) = (可学技能, 可学技能 is not null);
        (技能名.Text, 技能描述.Text, 图标.Picture) = (技能?.名称 ?? "", 技能?.说明 ?? "", 技能?.图标);
    }

    public void 禁用() => 初始化(null);

    public void 选择() => 选项控制.选择技能.选择(this);
}
