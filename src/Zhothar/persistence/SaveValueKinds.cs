using Zhothar.Model;
using static Zhothar.Persistence.MemberLayout;

namespace Zhothar.Persistence;

/// <summary>The kinds of member the save's classes hold.</summary>
public static class SaveValueKinds
{
    /// <summary>Candies: finite and not negative; printed so that they read back exactly.</summary>
    public static readonly SaveValueKind<double> Amount = new(n => Of(n, PrimitiveKind.Double), (r, n) => r.Amount(n), (w, v) => w.Value(v), "R");

    /// <summary>Time in seconds: finite and not negative.</summary>
    public static readonly SaveValueKind<float> Seconds = new(n => Of(n, PrimitiveKind.Single), (r, n) => r.Seconds(n), (w, v) => w.Value(v), "R");

    /// <summary>A count that outgrows an int (clicks): not negative.</summary>
    public static readonly SaveValueKind<long> Count = new(n => Of(n, PrimitiveKind.Int64), (r, n) => r.Count(n), (w, v) => w.Value(v));

    /// <summary>A count or a level: not negative.</summary>
    public static readonly SaveValueKind<int> Counter = new(n => Of(n, PrimitiveKind.Int32), (r, n) => r.Counter(n), (w, v) => w.Value(v));

    /// <summary>Any int (a monster's id is checked by the game against its slots).</summary>
    public static readonly SaveValueKind<int> Number = new(n => Of(n, PrimitiveKind.Int32), (r, n) => r.Number(n), (w, v) => w.Value(v));

    public static readonly SaveValueKind<bool> Flag = new(n => Of(n, PrimitiveKind.Boolean), (r, n) => r.Flag(n), (w, v) => w.Value(v));

    /// <summary>One flag a slot, as one primitive array.</summary>
    public static readonly SaveValueKind<bool[]?> Flags = new(n => ArrayOf(n, PrimitiveKind.Boolean), (r, n) => r.Flags(n), null);

    /// <summary>The monsters by slot, empty slots null, as an array of their class.</summary>
    public static readonly SaveValueKind<SavedMonster?[]?> Monsters =
        new(n => ClassOf(n, SaveFormat.SavedMonsterArray), (r, n) => r.Monsters(n), null);
}
