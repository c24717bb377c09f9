using Zhothar.Desktop.Hosting;
using Zhothar.Desktop.Tests.Fixtures;
using Zhothar.Managers;
using Zhothar.Model;
using Zhothar.Persistence;

namespace Zhothar.Desktop.Tests.Hosting;

/// <summary>`--print-save` on what may be in the data folder: a save is printed; bytes that are no
/// save, or too many of them, are called damaged, and the size is refused before a byte is read; a
/// file the machine cannot read now is said to be that, not damaged.</summary>
public sealed class SavePrinterTests
{
    /// <summary>What a save file's read may allocate at most here: the file's bytes and the decoder's records.</summary>
    private const long AllocationBound = 1024 * 1024;

    public static TheoryData<string> Cases() => ["a save", "garbage", "a file of 1.9 GB", "nothing"];

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_printer_tells_a_save_from_damage_and_refuses_an_oversized_file_unread(string content)
    {
        using var folder = new TempFolder();
        var path = folder.File(SaveLoadManager.SaveFileName);
        switch (content)
        {
            case "a save":
                File.WriteAllBytes(path, SaveWriter.ToBytes(new Save { monsters = [], upgrades = new bool[134], clickCount = 3426 }));
                break;
            case "garbage":
                File.WriteAllBytes(path, [0x00, 0x01, 0x02, 0x03, 0xFF, 0xFE]);
                break;
            case "a file of 1.9 GB":
                // Sparse: nothing is written, and reading it whole would take 1.9 GB of memory.
                using (var file = File.Create(path))
                {
                    file.SetLength(1_900_000_000);
                }

                break;
        }

        using var output = new StringWriter();
        using var error = new StringWriter();
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        var code = SavePrinter.Run(folder.Root, output, error);

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Assert.True(allocated < AllocationBound, allocated + " bytes allocated");
        var expected = content switch
        {
            "a save" => "",
            "garbage" => "The save file " + path + " is damaged: ",
            "a file of 1.9 GB" => "The save file " + path + " is damaged: the file has 1900000000 bytes, more than the " + SaveLimits.MaxFileBytes + " a save may have.",
            _ => "There is no save file at " + path + " (nothing is there).",
        };
        Assert.StartsWith(expected, error.ToString(), StringComparison.Ordinal);
        Assert.Equal(content == "a save", error.ToString().Length == 0);
        Assert.Equal(content == "a save" ? 0 : ExitCodes.Failure, code);
        Assert.Equal(content == "a save", output.ToString().Contains("clicks: 3426\n", StringComparison.Ordinal));
    }

    /// <summary>A lock another handle holds (an flock) keeps the file from being read for now: the
    /// printer says so and does not call it damaged.</summary>
    [UnixProcessFact]
    public void A_save_file_that_cannot_be_read_now_is_not_called_damaged()
    {
        using var folder = new TempFolder();
        var path = folder.File(SaveLoadManager.SaveFileName);
        File.WriteAllBytes(path, SaveWriter.ToBytes(new Save { monsters = [], upgrades = new bool[134] }));
        using var output = new StringWriter();
        using var error = new StringWriter();

        int code;
        using (new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            code = SavePrinter.Run(folder.Root, output, error);
        }

        Assert.Equal(ExitCodes.Failure, code);
        Assert.StartsWith("The save file " + path + " cannot be read now: ", error.ToString(), StringComparison.Ordinal);
        Assert.EndsWith(" (the file itself may be sound).", error.ToString().TrimEnd(), StringComparison.Ordinal);
        Assert.Empty(output.ToString());
    }
}
