/*
 * Times one scene step of a sixtieth of a second over a scene built once, whose tweens loop
 * forever so that the load does not run down between measurements.
 */
using BenchmarkDotNet.Attributes;

namespace Kavro.Bench;

/// <summary>A steady frame of 1,000 sprites and 200 running tweens, drawing aside.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    [GlobalSetup]
    public void BuildScene()
    {
        Scene.Reset();
        for (var i = 0; i < 1000; i++)
        {
            var sprite = new SpriteRenderer { Sprite = Sprite.White }.OnObject("Sprite");
            Scene.Add(sprite);
            // Sprites 0 to 99 get two tweens each, a move and a sequence of fades: 100 x 2 = 200.
            if (i < 100)
            {
                sprite.Transform.MoveTo(new Vector2(i, 5), 1).WithLoops(Tween.Forever, LoopMode.Yoyo);
                new Sequence().Append(sprite.FadeTo(0, 0.4f)).Append(sprite.FadeTo(1, 0.4f)).WithLoops(Tween.Forever);
            }
        }
    }

    [Benchmark]
    public void Step() => Scene.Step(1f / 60);
}
