using System.Globalization;
using System.Text;
using Zhothar.Managers;
using Zhothar.Persistence;
using Zhothar.Platform.Storage;

namespace Zhothar.Desktop.Hosting;

/// <summary>`--print-save`: what the save file in the data folder holds, one "name: value" a line, for a
/// player who wonders what was kept and for scripts that check a run. It only reads: a running game on
/// the same folder is left alone.</summary>
internal static class SavePrinter
{
    public static int Run(string? dataDirectory, TextWriter output, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(error);
        var folder = DataFolderPaths.Resolve(dataDirectory);
        if (folder is null)
        {
            error.WriteLine("No data folder: the home folder is unknown (use --data-dir DIR).");
            return ExitCodes.Failure;
        }

        var path = folder + SaveLoadManager.SaveFileName;

        // Anything but a plain file is not opened (a named pipe would never end the read), and a file
        // over the size limit is refused by its size before it is read.
        var read = SaveFileStore.ReadAsItIs(path);
        switch (read.State)
        {
            case SaveFileState.Missing:
                error.WriteLine("There is no save file at " + path + " (nothing is there).");
                return ExitCodes.Failure;
            case SaveFileState.NotAFile:
                error.WriteLine("There is no save file at " + path + " (" + read.Problem + ").");
                return ExitCodes.Failure;
            case SaveFileState.Damaged:
                error.WriteLine("The save file " + path + " is damaged: " + read.Problem + ".");
                return ExitCodes.Failure;
            case SaveFileState.Unreadable:
                error.WriteLine("The save file " + path + " cannot be read now: " + read.Problem + " (the file itself may be sound).");
                return ExitCodes.Failure;
        }

        var save = read.Save!;
        output.Write(Describe(path, save));
        return ExitCodes.Success;
    }

    public static string Describe(string path, Model.Save save)
    {
        ArgumentNullException.ThrowIfNull(save);
        var c = CultureInfo.InvariantCulture;
        var text = new StringBuilder();
        text.Append(c, $"file: {path}\n");
        foreach (var member in SaveMembers.All)
        {
            if (member.Label is { } label)
            {
                text.Append(label).Append(": ").Append(member.Print(save)).Append('\n');
            }
        }

        var owned = 0;
        foreach (var bought in SaveMembers.Upgrades.Get(save) ?? [])
        {
            owned += bought ? 1 : 0;
        }

        text.Append(c, $"upgrades owned: {owned}\n");
        foreach (var monster in SaveMembers.Monsters.Get(save) ?? [])
        {
            if (monster is not null)
            {
                text.Append(c, $"monster {monster.id}: {(monster.owned ? "owned" : "not owned")}, level {monster.lvl}, candies made {monster.candies:R}\n");
            }
        }

        return text.ToString();
    }
}
