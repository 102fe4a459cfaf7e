namespace SixRealms.Game;

/// <summary>Tells the player which saved files were set aside, where they are now, and what was recovered.</summary>
public sealed class 存档提示界面(界面控制 界面控制) : 界面模板(界面控制)
{
    public required Label 正文 { get; init; }

    /// <summary>What the start found, if anything, shown over the first screen; files set aside later are told as they go.</summary>
    public void 开局说明(bool 找回游客)
    {
        var 偏好 = Stage.Preferences;
        List<string> 段落 = [.. 偏好.SetAsideFiles.Select(说明)];
        if (偏好.Origin == PreferenceOrigin.Backup)
        {
            if (偏好.SetAsideFiles.Count == 0)
                段落.Add($"存档文件 {Preferences.FileName} 不见了。");
            段落.Add($"进度已从上一次的备份 {Preferences.BackupName} 恢复，最近的改动可能没有保存下来。");
        }
        if (找回游客)
            段落.Add("已从玩家文件夹找回游客身份和卡组。");
        if (偏好.Origin == PreferenceOrigin.Unreadable)
            段落.Add(找回游客 ? "钻石、卡牌和设置无法找回。" : "进度无法找回，游戏将从头开始。");
        if (段落.Count > 0)
            显示(段落);
        偏好.FileSetAside += 文件 => 显示([说明(文件)]);
    }

    private string 说明(SetAsideFile 文件)
    {
        var 名字 = Path.GetFileName(文件.File);
        // A key of the user's own begins with the user's id, which says nothing to the player.
        var 项 = 游戏数据.用户信息 is { } 用户 && 文件.Key?.StartsWith(用户.unionid, StringComparison.Ordinal) == true ? 文件.Key[用户.unionid.Length..] : 文件.Key;
        return 文件.Key is null
            ? $"存档文件 {名字} 无法读取，原文件已另存为：\n{文件.Aside}"
            : $"存档文件 {名字} 中“{项}”一项的类型不对，原文件已另存为：\n{文件.Aside}\n这一项已按备份恢复，没有备份时重置为默认值。";
    }

    private void 显示(IEnumerable<string> 段落)
    {
        正文.Text = string.Join("\n", 段落.Where(行 => 行.Length > 0));
        启用();
    }
}
