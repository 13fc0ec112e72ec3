using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Desktop;

/// <summary>The engine's test card: a few shapes and a ball moved by a routine.</summary>
internal static class TestCard
{
    public const string SceneName = "TestCard";

    public static void Register(Runtime runtime) => runtime.Scenes.Register(SceneName, Build);

    private static void Build(Runtime runtime)
    {
        Shape(runtime, "Backdrop", ShapeKind.Rectangle, new Vector2(7.2f, 12.8f), Vector3.Zero, Color.FromHex("#0B1030"), -10);
        string[] colours = { "#F2C230", "#8FB339", "#3DBE5A", "#5BC8F0", "#3A6FE0", "#8E5BE0", "#F07AB0" };
        for (int row = 0; row < colours.Length; row++)
        {
            for (int col = 0; col < 9; col++)
            {
                if ((row + col) % 4 == 3) continue;
                var pos = new Vector3(-3.2f + col * 0.8f, 4.5f - row * 0.45f, 0);
                Shape(runtime, $"Brick{row}_{col}", ShapeKind.Rectangle, new Vector2(0.74f, 0.36f), pos, Color.FromHex(colours[row]), 0);
            }
        }
        Shape(runtime, "Paddle", ShapeKind.Rectangle, new Vector2(1.6f, 0.25f), new Vector3(0, -4.8f, 0), Color.FromHex("#E0F4FF"), 1);
        var ball = Shape(runtime, "Ball", ShapeKind.Circle, new Vector2(0.3f, 0.3f), new Vector3(0, -1, 0), Color.FromHex("#FFFFFF"), 2);
        ball.AddComponent<Orbit>();
    }

    private static SceneObject Shape(Runtime runtime, string name, ShapeKind kind, Vector2 size, Vector3 pos, Color colour, int order)
    {
        var obj = new SceneObject(runtime, name);
        obj.Transform.LocalPosition = pos;
        var s = obj.AddComponent<ShapeRenderer>();
        s.Kind = kind;
        s.Size = size;
        s.Color = colour;
        s.SortingOrder = order;
        return obj;
    }

    private sealed class Orbit : Component
    {
        protected override void Start() => StartRoutine(Circle());

        private IEnumerator Circle()
        {
            float angle = 0;
            while (true)
            {
                angle += Time.DeltaTime * 1.5f;
                Transform.LocalPosition = new Vector3(MathF.Cos(angle) * 2.5f, -1.2f + MathF.Sin(angle) * 2f, 0);
                yield return null;
            }
        }
    }
}
