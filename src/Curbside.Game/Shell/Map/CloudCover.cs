/*
 * Draws twelve clouds whose places follow from the time and the seed alone. Part starts their
 * spreading and fading, and Gather makes them whole again at once.
 */
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.Map;

/// <summary>A bank of drifting clouds over a continent.</summary>
/// <param name="seed">Gives each bank a shape of its own.</param>
/// <param name="partingSeconds">How long they take to blow away.</param>
sealed class CloudCover(int seed, float partingSeconds) : Node
{
    const int OnTheRim = 9, Within = 3;

    static readonly Vector2 Rim = new(3.7f, 2.9f);

    readonly Sprite[] shapes = [Kit.Sprite("map_cloud_1"), Kit.Sprite("map_cloud_2")];
    double? partedAt;

    protected override bool IsTangible => true;

    public void Part() => partedAt ??= Time.Now;

    public void Gather() => partedAt = null;

    protected override void Draw(Painter painter)
    {
        // The subtraction binds before ??, so while partedAt is null the elapsed time counts as 0
        // and nothing fades.
        var gone = Ease.InOut(Ease.Between(0, partingSeconds, (float)(Time.Now - partedAt ?? 0)));
        for (var i = 0; i < OnTheRim + Within; i++)
        {
            // Nine clouds stand 40 degrees apart on the rim, the other three 120 degrees apart at
            // 0.4 of its reach.
            var (turn, reach) = i < OnTheRim ? ((float)i / OnTheRim, Rim) : ((float)i / Within, Rim * 0.4f);
            var place = Maths.Direction(360 * turn + 47 * seed) * reach * (1 + gone);
            place.X += 0.3f * (float)Math.Sin(Time.Now * 0.45 + i * 2.1 + seed);

            var shape = shapes[(i + seed) % shapes.Length];
            var size = shape.Size * (0.8f + (i * 7 + seed) % 4 * 0.07f);
            painter.Sprite(shape, Rect.Around(place, size), Color.White.WithAlpha(1 - gone));
        }
    }
}
