using BenchmarkDotNet.Attributes;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Rendering.Text;

namespace Breakfield.Bench.Engine.Rendering;

/// <summary>
/// A 40-character label laid out 10,000 times (shaping, line breaking, alignment; no cache), so
/// the figures read as time and bytes per layout. The mixed label runs four fonts and both directions.
/// </summary>
[MemoryDiagnoser]
public class TextLayoutBenchmark
{
    public const int Layouts = 10_000;

    private HeadlessHost m_host = null!;
    private TextSystem m_text = null!;
    private readonly TextLayout m_layout = new();
    private TextSettings m_settings;

    [Params("Level 12 cleared! Score 1,234,567 points", "Stage 7 클리어! ยอดเยี่ยม مرحبا بكم 12,345!")]
    public string Label { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        m_host = new HeadlessHost();
        m_text = m_host.Runtime.Rendering.Text;
        m_settings = new TextSettings { FontSize = 32, Width = 480, Height = 80, WordWrap = true, ShrinkToFit = true };
        m_text.Layout(Label, m_settings, m_layout);
    }

    [GlobalCleanup]
    public void Cleanup() => m_host.Dispose();

    [Benchmark(OperationsPerInvoke = Layouts)]
    public int LayOutLabel()
    {
        int glyphs = 0;
        for (int i = 0; i < Layouts; i++)
        {
            m_text.Layout(Label, m_settings, m_layout);
            glyphs += m_layout.GlyphCount;
        }
        return glyphs;
    }
}
