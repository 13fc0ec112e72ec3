using System.Numerics;
using System.Reflection;
using Breakfield.Foundation;
using EASING_TYPE = Breakfield.Foundation.Util.EasingCurve.EASING_TYPE;

namespace Breakfield.Game.Tests.Foundation;

public class EasingCurveTests
{
    private const float Tolerance = 1e-4f;

    // From 2 to 12 at t = 0, 0.25, 0.5, 0.75 and 1, worked out in double from the curve formulas.
    [Theory]
    [InlineData(EASING_TYPE.linear, 2.00000f, 4.50000f, 7.00000f, 9.50000f, 12.00000f)]
    [InlineData(EASING_TYPE.spring, 2.00000f, 8.63337f, 12.51016f, 11.86345f, 12.00000f)]
    [InlineData(EASING_TYPE.easeInQuad, 2.00000f, 2.62500f, 4.50000f, 7.62500f, 12.00000f)]
    [InlineData(EASING_TYPE.easeOutQuad, 2.00000f, 6.37500f, 9.50000f, 11.37500f, 12.00000f)]
    [InlineData(EASING_TYPE.easeInOutQuad, 2.00000f, 3.25000f, 7.00000f, 10.75000f, 12.00000f)]
    [InlineData(EASING_TYPE.easeInCubic, 2.00000f, 2.15625f, 3.25000f, 6.21875f, 12.00000f)]
    [InlineData(EASING_TYPE.easeOutCubic, 2.00000f, 7.78125f, 10.75000f, 11.84375f, 12.00000f)]
    [InlineData(EASING_TYPE.easeInOutCubic, 2.00000f, 2.62500f, 7.00000f, 11.37500f, 12.00000f)]
    [InlineData(EASING_TYPE.easeInQuart, 2.00000f, 2.03906f, 2.62500f, 5.16406f, 12.00000f)]
    [InlineData(EASING_TYPE.easeOutQuart, 2.00000f, 8.83594f, 11.37500f, 11.96094f, 12.00000f)]
    [InlineData(EASING_TYPE.easeInOutQuart, 2.00000f, 2.31250f, 7.00000f, 11.68750f, 12.00000f)]
    [InlineData(EASING_TYPE.easeInQuint, 2.00000f, 2.00977f, 2.31250f, 4.37305f, 12.00000f)]
    [InlineData(EASING_TYPE.easeOutQuint, 2.00000f, 9.62695f, 11.68750f, 11.99023f, 12.00000f)]
    [InlineData(EASING_TYPE.easeInOutQuint, 2.00000f, 2.15625f, 7.00000f, 11.84375f, 12.00000f)]
    [InlineData(EASING_TYPE.easeInSine, 2.00000f, 2.76120f, 4.92893f, 8.17317f, 12.00000f)]
    [InlineData(EASING_TYPE.easeOutSine, 2.00000f, 5.82683f, 9.07107f, 11.23880f, 12.00000f)]
    [InlineData(EASING_TYPE.easeInOutSine, 2.00000f, 3.46447f, 7.00000f, 10.53553f, 12.00000f)]
    [InlineData(EASING_TYPE.easeInExpo, 2.00977f, 2.05524f, 2.31250f, 3.76777f, 12.00000f)]
    [InlineData(EASING_TYPE.easeOutExpo, 2.00000f, 10.23223f, 11.68750f, 11.94476f, 11.99023f)]
    [InlineData(EASING_TYPE.easeInOutExpo, 2.00488f, 2.15625f, 7.00000f, 11.84375f, 11.99512f)]
    [InlineData(EASING_TYPE.easeInCirc, 2.00000f, 2.31754f, 3.33975f, 5.38562f, 12.00000f)]
    [InlineData(EASING_TYPE.easeOutCirc, 2.00000f, 8.61438f, 10.66025f, 11.68246f, 12.00000f)]
    [InlineData(EASING_TYPE.easeInOutCirc, 2.00000f, 2.66987f, 7.00000f, 11.33013f, 12.00000f)]
    [InlineData(EASING_TYPE.easeInBounce, 2.00000f, 2.27344f, 4.34375f, 7.27344f, 12.00000f)]
    [InlineData(EASING_TYPE.easeOutBounce, 2.00000f, 6.72656f, 9.65625f, 11.72656f, 12.00000f)]
    [InlineData(EASING_TYPE.easeInOutBounce, 2.00000f, 3.17188f, 7.00000f, 10.82812f, 12.00000f)]
    [InlineData(EASING_TYPE.easeInBack, 2.00000f, 1.35863f, 1.12302f, 3.82590f, 12.00000f)]
    [InlineData(EASING_TYPE.easeOutBack, 2.00000f, 10.17410f, 12.87697f, 12.64137f, 12.00000f)]
    [InlineData(EASING_TYPE.easeInOutBack, 2.00000f, 1.00318f, 7.00000f, 12.99682f, 12.00000f)]
    [InlineData(EASING_TYPE.easeInElastic, 2.00000f, 1.94476f, 1.84375f, 2.88388f, 12.00000f)]
    [InlineData(EASING_TYPE.easeOutElastic, 2.00000f, 11.11612f, 12.15625f, 12.05524f, 12.00000f)]
    [InlineData(EASING_TYPE.easeInOutElastic, 2.00000f, 1.92187f, 7.00000f, 12.07812f, 12.00000f)]
    public void EveryCurveHitsItsValues(EASING_TYPE type, float at0, float atQuarter, float atHalf, float atThreeQuarters, float at1)
    {
        float[] expected = { at0, atQuarter, atHalf, atThreeQuarters, at1 };
        float[] t = { 0f, 0.25f, 0.5f, 0.75f, 1f };
        for (int i = 0; i < t.Length; i++)
        {
            Assert.True(Math.Abs(Util.EasingCurve.GetValue(2f, 12f, t[i], type) - expected[i]) < Tolerance,
                $"{type} at {t[i]}: {Util.EasingCurve.GetValue(2f, 12f, t[i], type)} != {expected[i]}");
        }
    }

    [Theory]
    [InlineData(EASING_TYPE.easeInQuad, 1.7f, 10f)]
    [InlineData(EASING_TYPE.linear, -0.5f, 0f)]
    [InlineData(EASING_TYPE.easeInQuad, -0.5f, 2.5f)]
    [InlineData(EASING_TYPE.immediate, 0.3f, 3f)]
    [InlineData((EASING_TYPE)40, 0.3f, 3f)]
    [InlineData((EASING_TYPE)40, 2f, 10f)]
    [InlineData(EASING_TYPE.easeOutExpo, 1f, 10f * (1f - 1f / 1024f))]
    [InlineData(EASING_TYPE.easeInExpo, 0f, 10f / 1024f)]
    [InlineData(EASING_TYPE.easeOutBounce, 1f, 10f)]
    [InlineData(EASING_TYPE.easeOutBounce, 0.5f, 7.65625f)]
    [InlineData(EASING_TYPE.easeOutBack, 0.5f, 10.876975f)]
    [InlineData(EASING_TYPE.easeInBack, 1.5f, 10f)]
    public void DispatchCapsAboveOneOnlyAndFallsBackToLinear(EASING_TYPE type, float t, float expected)
    {
        Assert.Equal(expected, Util.EasingCurve.GetValue(0f, 10f, t, type), 4);
    }

    [Theory]
    [InlineData(EASING_TYPE.easeInElastic)]
    [InlineData(EASING_TYPE.easeOutElastic)]
    [InlineData(EASING_TYPE.easeInOutElastic)]
    public void ElasticCurvesLandExactlyOnTheirEnds(EASING_TYPE type)
    {
        Assert.Equal(-3f, Util.EasingCurve.GetValue(-3f, 7f, 0f, type));
        Assert.Equal(7f, Util.EasingCurve.GetValue(-3f, 7f, 1f, type));
        Assert.Equal(new Vector3(-3f, 0f, 5f), Util.EasingCurve.GetValue(new Vector3(-3f, 0f, 5f), new Vector3(7f, 4f, 1f), 0f, type));
        Assert.Equal(new Vector3(7f, 4f, 1f), Util.EasingCurve.GetValue(new Vector3(-3f, 0f, 5f), new Vector3(7f, 4f, 1f), 1f, type));
    }

    [Fact]
    public void VectorBackOutOvershootsByOneNotTheFloatAmount()
    {
        var start = new Vector3(0f, 2f, -4f);
        var end = new Vector3(10f, 12f, 6f);
        var expected = new Vector3(10f, 12f, 6f);
        AssertNear(expected, Util.EasingCurve.GetValue(start, end, 0.5f, EASING_TYPE.easeOutBack));
        AssertNear(expected, Util.EasingCurve.EaseOutBack(start, end, 0.5f));
        Assert.Equal(10.876975f, Util.EasingCurve.EaseOutBack(0f, 10f, 0.5f), 4);
    }

    public static TheoryData<EASING_TYPE> AllTypes()
    {
        var data = new TheoryData<EASING_TYPE>();
        foreach (var type in Enum.GetValues<EASING_TYPE>())
        {
            if (type != EASING_TYPE.easeOutBack) data.Add(type);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(AllTypes))]
    public void VectorDispatchEasesEachAxisLikeTheFloatOne(EASING_TYPE type)
    {
        var start = new Vector3(2f, -1f, 0f);
        var end = new Vector3(12f, 9f, -10f);
        foreach (float t in new[] { -0.2f, 0.3f, 0.6f, 1.4f })
        {
            var expected = new Vector3(
                Util.EasingCurve.GetValue(start.X, end.X, t, type),
                Util.EasingCurve.GetValue(start.Y, end.Y, t, type),
                Util.EasingCurve.GetValue(start.Z, end.Z, t, type));
            Assert.Equal(expected, Util.EasingCurve.GetValue(start, end, t, type));
        }
    }

    // The named curves are public one by one; a vector form wired to the wrong float curve would
    // still pass the dispatch tests.
    [Fact]
    public void EachNamedVectorCurveMatchesItsFloatCurve()
    {
        var methods = typeof(Util.EasingCurve).GetMethods(BindingFlags.Public | BindingFlags.Static);
        var start = new Vector3(2f, -1f, 0f);
        var end = new Vector3(12f, 9f, -10f);
        int checkedCurves = 0;
        foreach (var vector in methods)
        {
            var p = vector.GetParameters();
            if (vector.Name == "GetValue" || vector.Name == "EaseOutBack" || p.Length != 3 || p[0].ParameterType != typeof(Vector3)) continue;
            var single = typeof(Util.EasingCurve).GetMethod(vector.Name, new[] { typeof(float), typeof(float), typeof(float) })!;
            foreach (float t in new[] { 0.2f, 0.7f })
            {
                var got = (Vector3)vector.Invoke(null, new object[] { start, end, t })!;
                var expected = new Vector3(
                    (float)single.Invoke(null, new object[] { start.X, end.X, t })!,
                    (float)single.Invoke(null, new object[] { start.Y, end.Y, t })!,
                    (float)single.Invoke(null, new object[] { start.Z, end.Z, t })!);
                Assert.True(expected == got, $"{vector.Name} at {t}: {got} != {expected}");
            }
            checkedCurves++;
        }
        Assert.Equal(31, checkedCurves);
    }

    [Fact]
    public void NamedCurvesDoNotCapButLinearAndSpringClamp()
    {
        Assert.Equal(10f, Util.EasingCurve.Linear(0f, 10f, 1.5f));
        Assert.Equal(0f, Util.EasingCurve.Linear(0f, 10f, -1f));
        Assert.Equal(10f, Util.EasingCurve.Spring(0f, 10f, 1.5f), 4);
        Assert.Equal(22.5f, Util.EasingCurve.EaseInQuad(0f, 10f, 1.5f), 4);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"{actual} != {expected}");
    }
}
