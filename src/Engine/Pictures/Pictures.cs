using System.Collections.Concurrent;

namespace Orvane.Engine;

/// <summary>The pictures in content/art, by name: "ui/panel" is content/art/ui/panel.svg.</summary>
public static class Pictures
{
    const string Folder = "art/";
    const string Extension = ".svg";

    static readonly ConcurrentDictionary<string, Texture> textures = new();
    static readonly ConcurrentDictionary<string, Sprite[]> sheets = new();

    public static bool Exists(string name) => textures.ContainsKey(name) || ContentFiles.Exists(FileOf(name));

    /// <summary>The name, when there is such a picture; else a mistake at the place in a content file that names it.</summary>
    public static string Named(string name, YamlValue where) => Exists(name) ? name : throw where.Mistake($"there is no picture {FileOf(name)}");

    /// <summary>The same texture every time. One that does not exist is reported, and shows nothing.</summary>
    public static Texture Load(string name) => textures.GetValueOrDefault(name) ?? Open(name);

    public static Sprite Sprite(string name) => Load(name).Sprite;

    /// <summary>The sprites of all pictures in and below a folder, in order of name.</summary>
    public static IReadOnlyList<Sprite> Sheet(string folder) => sheets.GetOrAdd(folder, static folder =>
        [.. ContentFiles.List(Folder + folder, "*" + Extension).Select(file => Sprite(file[Folder.Length..^Extension.Length]))]);

    /// <summary>Reads every picture's file on a spare thread, so that the first sight of one does not hold up a frame.</summary>
    public static void PrepareAll() =>
        new Thread(ReadAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Picture reader" }.Start();

    static void ReadAll()
    {
        foreach (string file in ContentFiles.List(Folder, "*" + Extension))
        {
            if (Load(file[Folder.Length..^Extension.Length]).Picture is not SvgPicture picture)
                continue;
            try
            {
                picture.Prepare();
            }
            catch (Exception)
            {
                // A file that cannot be read stays unread, and the frame that first shows it meets and reports the same fault.
            }
        }
    }

    static Texture Open(string name)
    {
        if (Exists(name))
            return textures.GetOrAdd(name, new Texture(name, SvgPicture.Open(FileOf(name))));
        Log.Missing("resource", FileOf(name));
        return Texture.Blank(1, 1);
    }

    static string FileOf(string name) => Folder + name + Extension;
}
