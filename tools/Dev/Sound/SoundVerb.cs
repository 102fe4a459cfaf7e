/*
 * Turns the scores listed in Sounds into Ogg files and prints a line of measurements for each. Run
 * checks the requested names, starts one task per chosen sound and prints the rows in list order,
 * whichever finishes first. Render writes one file, decodes it and measures the result. Each task
 * builds its own Score, so no score is shared between them.
 */
using System.ComponentModel;

namespace SixRealms.Dev.Sound;

/// <summary>Renders the music and the effects into content/, and measures each file as decoded again.</summary>
public static class SoundVerb
{
    private const string Music = "音乐", Effect = "音效";

    public static IReadOnlyList<(string Folder, string Name, Func<Score> Write)> Sounds { get; } =
    [
        (Music, "普通", MenuMusic.Write),
        (Music, "游戏", BoardMusic.Write),
        (Music, "游戏高潮", ClimaxMusic.Write),
        (Music, "商店", ShopMusic.Write),
        (Music, "战斗", BattleMusic.Write),
        (Music, "结束", ClosingJingle.Write),
        (Effect, "按钮按下", Effects.Button),
        (Effect, "金币", Effects.Coins),
        (Effect, "魔力", Effects.Mana),
        (Effect, "地块", Effects.Capture),
        (Effect, "升级", Effects.Upgrade),
        (Effect, "手牌", Effects.Shuffle),
        (Effect, "翻页", Effects.Deal),
        (Effect, "用手牌", Effects.PlayCard),
        (Effect, "事件", Effects.Chance),
        (Effect, "前进", Effects.Step),
        (Effect, "命中", Effects.Blow),
    ];

    public static int Run(Options options)
    {
        // Checked before any task starts, so a misspelt name leaves nothing half done.
        if (options.Words.Except(Sounds.Select(sound => sound.Name)).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no sound {unknown}.");
        var root = options.Get("out", "content/声音");
        // ToList starts the tasks at once; without it the lazy query would start each one only
        // when the loop below reached it.
        var rows = Sounds.Where(sound => options.Words.Count == 0 || options.Words.Contains(sound.Name))
            .Select(sound => Task.Run(() => Render(sound.Write(), Path.Combine(root, sound.Folder, sound.Name + AudioClip.Extension))))
            .ToList();
        // GetResult rethrows a task's own exception, not an AggregateException, so the
        // Win32Exception from starting a missing oggenc reaches the catch.
        try
        {
            Console.WriteLine(" seconds  peak dB   LUFS   offset  seam     kB  file");
            foreach (var row in rows)
                Console.WriteLine(row.GetAwaiter().GetResult());
            return 0;
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine("oggenc is missing: install the package vorbis-tools (on Debian, apt install vorbis-tools).");
            return 1;
        }
    }

    private static string Render(Score score, string path)
    {
        OggFile.Write(path, score.Render(), quality: score.Loops ? 4 : 6);
        var sound = OggFile.Read(path);
        var seam = score.Loops ? $"{Meter.Seam(sound):0.00}" : "-";
        var seconds = (double)sound.Length / Stereo.Rate;
        // The size is divided as an integer: 12999 bytes show as 12.
        return $"{seconds,8:0.00} {Meter.Peak(sound),8:0.0} {Meter.Loudness(sound),6:0.0} {Meter.Offset(sound),8:0.00000} "
            + $"{seam,5} {new FileInfo(path).Length / 1000,6}  {path}";
    }
}
