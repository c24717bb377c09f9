using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Zhothar.Desktop.Drawing;
using Zhothar.Hosting;
using Zhothar.Hosting.Autoplay;
using Zhothar.Managers;
using Zhothar.Model;
using Zhothar.Persistence;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Runtime;

namespace Zhothar.Desktop.Hosting;

/// <summary>
/// The first run of a piece of code costs its compilation: the frame that builds scene "Game" took
/// several frames' time more than the same frame of a second game in the same process. So, while the covers are
/// up, a worker plays a game of its own that nobody sees (no data folder, no log, no window, a fixed
/// seed; the player's game shares nothing with it), through the start-up and a minute of autoplay,
/// and compiles the window's drawing code, which only the window's thread may run, with what it reads of
/// the platform and the collections it keeps, which would otherwise be compiled in the frame that first
/// drew the crypt. Last, it writes a save into memory and checks it as a save to the disk is checked
/// (decoded again), which the unseen game never does: otherwise the first autosave's frame would
/// compile that, and be shown late.
/// </summary>
internal static class CodeWarmUp
{
    /// <summary>Frames of a twentieth of a second: the start-up's covers and scene loads, then play that opens
    /// the store, popups and chests.</summary>
    private const int Frames = 1_200;

    private const float FrameTime = 0.05f;

    /// <summary>The window's drawing: every method of these namespaces is compiled ahead.</summary>
    private static readonly string[] DrawingNamespaces = ["Zhothar.Desktop.Drawing", "Zhothar.Desktop.Fonts"];

    /// <summary>The platform's namespaces whose members the window's drawing reads.</summary>
    private static readonly string[] ReadByDrawing = ["Zhothar.Platform.Rendering", "Zhothar.Platform.UI", "Zhothar.Platform.Particles", "Zhothar.Platform.Objects"];

    /// <summary>Starts the work on a background thread of its own; it ends by itself.</summary>
    public static void Start() => new Thread(Run) { IsBackground = true, Name = "Code warm-up" }.Start();

    /// <summary>Plays the unseen game, then compiles the drawing code; anything that goes wrong only leaves code cold.</summary>
    public static void Run()
    {
        GameRuntime? unseen = null;
        try
        {
            unseen = PlayUnseen();
        }
#pragma warning disable CA1031 // A warm-up that fails costs the player nothing but the first-run time it was meant to save.
        catch (Exception)
#pragma warning restore CA1031
        {
        }

        CompileDrawing();
        try
        {
            _ = CheckSave(unseen);
        }
#pragma warning disable CA1031 // As above: only the first save would pay for it.
        catch (Exception)
#pragma warning restore CA1031
        {
        }
    }

    /// <summary>
    /// The save's code run once off the player's frames: the unseen game's own save, which with no data
    /// folder only gathers what it would write, then a save like a played one written to bytes and read
    /// back through the game's reader, as every save file is checked before it replaces the last.
    /// Answers what was read back, for the tests to look at.
    /// </summary>
    internal static Save CheckSave(GameRuntime? unseen)
    {
        if (unseen is not null)
        {
            // The managers are found through the thread's runtime: this worker's is the unseen game's.
            unseen.Enter();
            unseen.FindComponent<SaveLoadManager>()?.Save();
        }

        var monsters = new SavedMonster?[12];
        for (var i = 0; i < monsters.Length - 1; i++)
        {
            monsters[i] = new SavedMonster { id = i, lvl = 12 - i, candies = 1.5e6 * (i + 1), owned = i < 8 };
        }

        var save = new Save
        {
            monsters = monsters,
            upgrades = [true, false, true, true, false],
            candyCurrent = 4.2e9,
            candyAllTime = 9.9e12,
            candyHandMade = 1234.5,
            clickCount = 5_000,
            chestsClicked = 3,
            frenzy = true,
            frenzyTick = 2.5f,
            adWaitedDuration = 120f,
        };
        return SaveReader.Read(SaveWriter.ToBytes(save), out _);
    }

    /// <summary>The unseen game, played to its end; answered for the tests to look at.</summary>
    internal static GameRuntime PlayUnseen()
    {
        var runtime = ZhotharGame.Boot(new GameSettings { RandomSeed = 1 });
        var player = new Autoplayer(runtime, seed: 1, FrameTime);
        for (var i = 0; i < Frames; i++)
        {
            player.Step();
        }

        return runtime;
    }

    // Published builds trim only the runtime's own libraries: this assembly and the platform's are kept whole,
    // so every type and method body looked over is there. Were they trimmed, a missing method would only stay cold.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The host's and the platform's assemblies are never trimmed; see above.")]
    [UnconditionalSuppressMessage("Trimming", "IL2065", Justification = "The host's and the platform's assemblies are never trimmed; see above.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The host's and the platform's assemblies are never trimmed; see above.")]
    private static void CompileDrawing()
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        var held = new HashSet<Type>();
        foreach (var type in typeof(CodeWarmUp).Assembly.GetTypes())
        {
            if (!type.ContainsGenericParameters && Array.IndexOf(DrawingNamespaces, type.Namespace) >= 0)
            {
                Compile(type);
                foreach (var field in type.GetFields(Declared))
                {
                    if (field.FieldType.IsConstructedGenericType && !field.FieldType.ContainsGenericParameters)
                    {
                        _ = held.Add(field.FieldType);
                    }
                }
            }
        }

        // The collections the drawing keeps (its dictionaries of glyphs and atlases, its lists), and the platform's
        // members only the drawing reads (a renderer's final colour, a label's rich text): the unseen game runs neither.
        foreach (var type in held)
        {
            Compile(type);
        }

        foreach (var type in typeof(SpriteRenderer).Assembly.GetTypes())
        {
            if (!type.ContainsGenericParameters && Array.IndexOf(ReadByDrawing, type.Namespace) >= 0)
            {
                Compile(type);
            }
        }

        // Sorting the draw order goes through the runtime's generic sort, made for this key on its first call.
        Array.Sort(new DrawKey[3], 0, 3);

        void Compile(Type type)
        {
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                {
                    continue;
                }

                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
#pragma warning disable CA1031 // A method that cannot be compiled ahead is compiled when first called, as always.
                catch (Exception)
#pragma warning restore CA1031
                {
                }
            }
        }
    }
}
