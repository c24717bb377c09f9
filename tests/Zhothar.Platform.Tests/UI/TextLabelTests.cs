/*
 * Checks that TextLabel counts real text changes in Version and reuses its character buffer.
 * SetText answers whether the text changed, and the allocation test relies on that count to prove
 * that the rewrites took place.
 */
using Zhothar.Platform.UI;

namespace Zhothar.Platform.Tests.UI;

public sealed class TextLabelTests
{
    [Fact]
    public void Setting_the_text_bumps_the_version_only_when_the_text_really_changes()
    {
        var label = new TextLabel();
        Assert.Equal(0, label.Version);

        Assert.False(label.SetText(""));
        Assert.True(label.SetText("12"));
        Assert.False(label.SetText("12".AsSpan()));
        Assert.True(label.SetText("123"));
        label.Text = "123";
        // Only "12" and "123" counted; equal text is ignored through the string, span and property
        // routes alike.
        Assert.Equal(2, label.Version);

        var longer = new string('9', 100);
        Assert.True(label.SetText(longer));
        Assert.Equal(longer, label.Text);
        label.Text = "12";
        Assert.Equal("12", label.Text);
        Assert.Equal("12", label.TextSpan.ToString());
        Assert.Equal(4, label.Version);
    }

    [Fact]
    public void Rewriting_the_text_allocates_nothing_when_it_is_unchanged_or_fits_the_buffer()
    {
        var label = new TextLabel();
        char[] a = "1,234,567 candies".ToCharArray();
        char[] b = "1,234,568 candies".ToCharArray();
        var big = new char[100];
        // These passes bring the buffer to size before measuring, and add six changes.
        for (var i = 0; i < 3; i++)
        {
            label.SetText(a);
            label.SetText(b);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            label.SetText(a);
            label.SetText(a);
            label.SetText(b);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Each pass changes the text twice, as the repeated a doesn't count. The allocation figure
        // is taken before the assertions, which may allocate themselves.
        Assert.Equal(6 + 2000, label.Version);
        Assert.Equal(0, allocated);

        // Growing past the buffer does allocate: the measurement above would have seen it.
        before = GC.GetAllocatedBytesForCurrentThread();
        label.SetText(big);
        Assert.True(GC.GetAllocatedBytesForCurrentThread() > before);
    }
}
