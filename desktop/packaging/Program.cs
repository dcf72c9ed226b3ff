/*
 * Runs the one packaging step that the first argument names and returns 0, or prints the usage and
 * returns 2. Exceptions from a step are not caught here.
 */
using System;
using System.IO;
using System.IO.Compression;
using Kestrow.Packaging;

// Steps of publish.sh that a shell does badly.
switch (args)
{
    case ["icons", var logo, var folder]:
        IconArt art = IconArt.FromLogo(File.ReadAllText(logo));
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "kestrow-run.ico"), IconFiles.Ico(art.Render));
        File.WriteAllBytes(Path.Combine(folder, "kestrow-run.icns"), IconFiles.Icns(art.Render));
        File.WriteAllBytes(Path.Combine(folder, "kestrow-run.png"), art.Render(256));
        return 0;
    // Without a library the version would come out as "0.0", so that case goes to the usage text.
    case ["macos-minimum", .. var libraries] when libraries.Length > 0:
        Console.WriteLine(MachOVersion.LowestSystemFor(libraries));
        return 0;
    case ["zip", var folder, var archive]:
        // CreateFromDirectory refuses to overwrite a file, while Delete accepts a missing one.
        File.Delete(archive);
        ZipFile.CreateFromDirectory(folder, archive, CompressionLevel.SmallestSize, includeBaseDirectory: true);
        return 0;
    default:
        Console.Error.WriteLine(
            "Usage: kestrow-packaging icons LOGO.svg FOLDER | macos-minimum LIBRARY... | zip FOLDER ARCHIVE.zip");
        return 2;
}
