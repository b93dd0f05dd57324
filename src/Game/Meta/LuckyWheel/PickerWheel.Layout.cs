/*
 * Builds the wheel's objects and the two templates from which Generate later clones a view and a
 * line for each piece. Only the circle, which holds those clones, turns; the rim, hub and pointer
 * are its siblings and stay still.
 */
using Kavro.Platform.Audio;

namespace Kavro.Meta.LuckyWheel;

public sealed partial class PickerWheel
{
    private const float Radius = WheelArt.Radius;

    /// <param name="wheelSize">The wheel is laid out at <see cref="WheelArt.Size"/> and scaled by this.</param>
    public static PickerWheel Build(List<WheelPiece> pieces, float wheelSize)
    {
        // Whole-number division, as in pieceAngle, so the painted face agrees with the views and
        // the stopping angles. Seven pieces get 51 degrees each and leave 3 over; an empty list
        // throws.
        var angle = 360 / pieces.Count;
        var (views, lines) = (Kit.Layer("Pieces"), Kit.Layer("Lines"));
        var circle = Kit.Icon(WheelArt.Face(pieces, angle), 2 * Radius).Holding(views, lines).At(0, 0);
        // The picture hangs inside an outer object, so Tick can swing it about that object's
        // origin above the rim.
        var pointer = new SceneObject("Pointer", Kit.Icon(WheelArt.Pointer, 100).At(0, -10)).At(0, Radius + 22);
        var audio = new AudioSource().OnObject("Tick");
        var wheel = new SceneObject(
            "Wheel",
            circle,
            Kit.Icon(WheelArt.Rim, WheelArt.Size).At(0, 0),
            Kit.Icon(WheelArt.Hub, 120).At(0, 0),
            pointer,
            audio);

        return wheel.Attach(new PickerWheel
        {
            PickerWheelTransform = wheel.Transform,
            wheelSize = wheelSize,
            wheelCircle = circle.Transform,
            pointer = pointer.Transform,
            wheelPieces = pieces,
            wheelPieceTemplate = PieceTemplate(angle),
            wheelPiecesParent = views,
            lineTemplate = new SceneObject("Line", Kit.Icon(WheelArt.Spoke).Size(20, Radius).At(0, Radius / 2)).At(0, 0),
            linesParent = lines,
            boxReward = KitArt.Gift,
            audioSource = audio,
            tickAudioClip = TickSound(),
        });
    }

    private static SceneObject PieceTemplate(float angle)
    {
        // The view stands on the rim by its top edge, so its contents stay put whatever size it is given.
        var highlight = Kit.Icon(WheelArt.Highlight(angle), 2 * Radius).On(Anchor.Top, 0, -Radius);
        var icon = Kit.Icon(null, 50).On(Anchor.Top, 0, -44);
        var amount = Kit.Value(size: 38).Height(44).DockTop(70, 10);
        var view = new PieceHolder { highlight = highlight, icon = icon, amount = amount }.OnObject("View", highlight, icon, amount);
        // The outer object's origin is the wheel's centre, so turning it carries the view round
        // the rim. The view must stay the first child, because InstantiatePiece sizes Children[0].
        return new SceneObject("Piece", view.In(Anchor.Top, 0, Radius)).At(0, 0);
    }

    /// <summary>A wooden click, short enough to stay distinct at full speed.</summary>
    private static AudioClip TickSound() => new Synth()
        .Tone(1250, 0.03f, volume: 0.4f, glideTo: 820, overtones: [0.2f])
        .Noise(0.008f, volume: 0.2f, cutoffHertz: 4200)
        .ToClip("WheelTick");
}
