namespace Zhothar.Tests.Persistence;

/// <summary>A test's own folder seen as the game's data folder: the save's files and what the folder holds.</summary>
internal static class SaveFolderFiles
{
    extension(TempFolder folder)
    {
        public string SaveFile => folder.Path + "save.dat";

        public string Backup => folder.SaveFile + ".bak";

        /// <summary>The one temporary name older versions wrote to; saves now use names of their own.</summary>
        public string Temp => folder.SaveFile + ".tmp";

        /// <summary>The files the folder holds, by name, sorted.</summary>
        public string[] Names() =>
            [.. Directory.EnumerateFileSystemEntries(folder.Root).Select(p => Path.GetFileName(p)!).Order(StringComparer.Ordinal)];

        /// <summary>Every entry by name, with the bytes of those that are files ("-" for anything else): what
        /// a test compares to tell that nothing in the folder was touched.</summary>
        public string[] Contents() =>
            [.. folder.Names().Select(n => n + " " + (Platform.Storage.FileKinds.Of(Path.Combine(folder.Root, n)) == Platform.Storage.FileKind.Regular
                ? Convert.ToHexString(File.ReadAllBytes(Path.Combine(folder.Root, n)))
                : "-"))];

        /// <summary>The names of the files kept aside as damaged.</summary>
        public string[] Kept(string of = "save.dat") =>
            [.. folder.Names().Where(n => n.StartsWith(of + ".damaged-", StringComparison.Ordinal))];
    }
}
