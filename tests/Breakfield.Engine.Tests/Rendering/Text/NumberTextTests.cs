/*
 * Checks that NumberText.Of gives a number's invariant digits, and that repeated calls return the
 * same string instance for values from 0 up to, but not including, KEPT.
 */
using System.Globalization;
using Breakfield.Engine.Rendering.Text;

namespace Breakfield.Engine.Tests.Rendering.Text;

public class NumberTextTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(120)]
    [InlineData(NumberText.KEPT - 1)]
    [InlineData(NumberText.KEPT)]
    [InlineData(1234567)]
    [InlineData(-40)]
    [InlineData(int.MinValue)]
    public void A_number_reads_as_its_invariant_digits_and_a_kept_one_is_the_same_text_each_time(int value)
    {
        Assert.Equal(value.ToString(CultureInfo.InvariantCulture), NumberText.Of(value));
        // KEPT itself and negative numbers are checked for their digits only.
        if (value is >= 0 and < NumberText.KEPT) Assert.Same(NumberText.Of(value), NumberText.Of(value));
    }
}
