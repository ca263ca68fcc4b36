using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Reedwater.Bake;

/// <summary>Joins the files of content/text into the traditional Chinese table, and derives the simplified one from it.</summary>
public sealed partial class TextBaker : Baker
{
    const string Cinnabar = "#b8382a";

    /// <summary>
    /// Terms and forms that differ on the mainland and that OpenCC leaves. Its own list of terms is no use here: it turns
    /// the 埠 of a town's name into a network port.
    /// </summary>
    static readonly (string Taiwan, string Mainland)[] Terms =
    [
        ("伺服器", "服务器"), ("资料夹", "文件夹"), ("磁碟", "磁盘"), ("网路位址", "网络地址"),
        ("预设", "默认"), ("暱称", "昵称"), ("程式", "程序"), ("设定", "设置"), ("装置", "设备"),
        ("画格", "帧数"), ("字型", "字体"),
        ("帐", "账"), ("牠", "它"), ("摀", "捂"), ("擡", "抬"), ("瞇", "眯"), ("螫", "蜇"), ("「", "“"), ("」", "”"),
    ];

    public override string Name => "text";

    public override IEnumerable<string> Sources => ["content/text", "tools/bake/text"];

    public override void Bake(Workshop shop)
    {
        var files = Directory.GetFiles(shop.Content("text"), "*.ini", SearchOption.AllDirectories);
        string traditional = Join(files.OrderBy(file => file.Replace('\\', '/'), StringComparer.Ordinal));
        File.WriteAllText(shop.Resource("map/text/zh_TW/Text.txt"), traditional);
        File.WriteAllText(shop.Resource("map/text/zh_CN/Text.txt"), Simplify(traditional));
        File.WriteAllText(shop.Resource("map/data/zh_TW/enemys.txt"), EnemyList(traditional));
    }

    /// <summary>The enemies' names once more, with a section for each.</summary>
    static string EnemyList(string table) => string.Concat(
        Game.IniFile.Parse(table).GetSection("Enemy_Name")!.Keys.Select(key => $"[{key.Name.PadLeft(2, '0')}]\nName={key.Value}\n"));

    /// <summary>The game's reader lets a repeated key win silently, so a repeat or a stray line is refused here.</summary>
    static string Join(IEnumerable<string> files)
    {
        var table = new StringBuilder("# Baked from content/text. Edit the files there.\n");
        var seen = new HashSet<(string Section, string Key)>();
        foreach (string file in files)
        {
            string? section = null;
            foreach (var (index, line) in File.ReadLines(file).Select(line => line.Trim()).Index())
            {
                if (line is "" or ['#', ..]) continue;
                if (line is ['[', .., ']']) section = line;
                else if (section is null || line.Split('=', 2) is not [var key, _]) throw Fault("neither a section nor a key");
                else if (!seen.Add((section, key))) throw Fault($"key {key} of {section} is given twice");
                table.Append(Emphasis().Replace(line, $"<color={Cinnabar}>$1</color>")).Append('\n');

                InvalidDataException Fault(string what) => new($"{file}({index + 1}): {what}.");
            }
        }
        return table.ToString();
    }

    static Process StartOpenCC(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            throw new FileNotFoundException("Baking text needs the package opencc.", "opencc", error);
        }
    }

    static string Simplify(string traditional)
    {
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        var start = new ProcessStartInfo("opencc", ["--config", "tw2s.json"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            StandardInputEncoding = utf8,
            StandardOutputEncoding = utf8,
        };
        using var opencc = StartOpenCC(start);
        var simplified = opencc.StandardOutput.ReadToEndAsync();
        opencc.StandardInput.Write(traditional);
        opencc.StandardInput.Close();
        opencc.WaitForExit();
        if (opencc.ExitCode != 0) throw new InvalidOperationException($"OpenCC failed with exit code {opencc.ExitCode}.");
        return Terms.Aggregate(simplified.Result.ReplaceLineEndings("\n"), (text, term) => text.Replace(term.Taiwan, term.Mainland));
    }

    [GeneratedRegex(@"\*([^*]+)\*")]
    private static partial Regex Emphasis();
}
