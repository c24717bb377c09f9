using Zhothar.Platform.Objects;

namespace Zhothar.Platform.Input;

/// <summary>
/// A panel that the back key (Escape on the desktop) can close. Of the targets that say they are
/// open, the one with the highest <see cref="Order"/> is closed, through the panel's own close
/// operation, so closing by key and closing by button are the same thing.
/// </summary>
public sealed class BackTarget : Component
{
    public Func<bool>? IsOpen { get; set; }

    public Action? Close { get; set; }

    /// <summary>Higher is nearer the player; ties go to the target made last.</summary>
    public int Order { get; set; }
}
