using Zhothar.Managers;
using Zhothar.Platform.UI;

namespace Zhothar.UI;

/// <summary>One figure of the statistics: its caption, and how it is written from the game (the
/// last argument the upgrades there are to own, counted when the panel opens).</summary>
public sealed class StatisticsRow(string caption, Action<TextLabel?, GameManager, int> write)
{
    public string Caption { get; } = caption;

    public void Write(TextLabel? label, GameManager game, int upgradesInCatalogue) => write(label, game, upgradesInCatalogue);
}
