/*
 * Checks draw order by colour: a piece is moved into the band above the field, it and the top
 * cover get marker colours, a frame is built, and the positions of those colours in the quad list
 * are compared. A later quad is drawn over an earlier one.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Playfield;

namespace Breakfield.Game.Tests.Level;

/// <summary>What strays above the field passes under the band the heads-up bar sits on; the ball and the flights stay in front.</summary>
[Collection("GameStatics")]
public sealed class TopCoverTests : IDisposable
{
    /// <summary>
    /// Quads are told apart by colour alone, so the two markers must differ from each other and
    /// from what the scene draws.
    /// </summary>
    private static readonly Color Marker = new(0.11f, 0.22f, 0.33f, 1f);
    private static readonly Color CoverMarker = new(0.44f, 0.55f, 0.66f, 1f);

    private readonly LevelRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    public static TheoryData<string, bool> Pieces() => new()
    {
        { nameof(GameMeteor), true },
        { nameof(GameBaseBlock), true },
        { nameof(GameBall), false },
    };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_over_the_top_wall_is_drawn_under_the_cover_or_in_front_of_it(string piece, bool under)
    {
        // The opened level already holds blocks and a ball, but a meteor has to be dropped first.
        Component found = piece switch
        {
            nameof(GameMeteor) => m_rig.Scene.m_meteorTargetManager!.DropMeteor()!,
            nameof(GameBaseBlock) => m_rig.Runtime.Objects.FindObjectOfType<GameBaseBlock>()!,
            _ => m_rig.Runtime.Objects.FindObjectOfType<GameBall>()!,
        };
        Assert.NotNull(found);
        // Half way up the band between the top wall and the window's top.
        found.Transform.Position = new Vector3(0f, PlayfieldLayout.FIELD_TOP + 1f, found.Transform.Position.Z);
        var renderers = new List<SpriteRenderer>();
        found.Object.GetComponentsInChildren(renderers, true);
        foreach (var r in renderers) r.Color = Marker;
        var cover = m_rig.Runtime.Objects.FindObjectOfType<WallManager>()!.m_spriteRendererTopCover;
        cover.Color = CoverMarker;

        // Position and colours must be set before this call, which fills the list read below.
        m_rig.Runtime.Rendering.BuildFrame();
        var quads = m_rig.Runtime.Rendering.DrawList.Quads;
        int coverAt = -1;
        var pieceAt = new List<int>();
        for (int i = 0; i < quads.Length; i++)
        {
            if (quads[i].Color == CoverMarker) coverAt = i;
            else if (quads[i].Color == Marker) pieceAt.Add(i);
        }
        // This and the next check keep the last one honest: a cover index of -1 would pass for the
        // ball, and Assert.All passes on an empty list.
        Assert.True(coverAt >= 0, "the cover is not drawn");
        Assert.NotEmpty(pieceAt);
        Assert.All(pieceAt, i => Assert.True(under ? i < coverAt : i > coverAt, $"{piece} quad {i}, cover {coverAt}"));
    }
}
