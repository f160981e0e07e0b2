using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

/// <summary>The rewarded video: a car drives by while a hotel lights up and earns its stars.</summary>
internal static class VideoLayout
{
    private const float GroundHeight = 380;
    private const float CarWidth = 200;
    private const int Stars = 5;

    public static LocalAdService Build()
    {
        var video = new LocalAdService { Name = "video", Active = false, IsOpaque = true };
        // One picture for each count from 0 to Stars, drawn up front, so that the frame index
        // equals the number of stars.
        var hotel = new Image([.. Enumerable.Range(0, Stars + 1).Select(TitleArt.Hotel)]);
        Image car = Icon(AssetArt.Car(0), Red);
        var bar = new Box { Color = Teal, Radius = 5 };
        video.Progressed += progress =>
        {
            // Progress is split into six equal parts: 0.5 gives frame 3. At 1 the product is 6,
            // which Min holds at the last frame, 5.
            hotel.Frame = Math.Min(Stars, (int)(progress * (Stars + 1)));
            // The car gets its anchors only here. Subtracting its width keeps it inside the column
            // at progress 1.
            car.At(Start(progress * (ColumnWidth - CarWidth), CarWidth), End(GroundHeight - 60, 100));
            bar.FillAmount = progress;
        };
        return video.InColumn().With(
            Backdrop(Ground),
            TitleArt.Night().At(Fill(), Fill(0, GroundHeight)),
            hotel.At(Bleed, new Anchor(0.5f, -340, 1, -GroundHeight)),
            car,
            Centered("slogan", 38, Bright, isBold: true).Saying("每一盏灯，都在等一位客人").At(Fill(), End(200, 60)),
            Centered("logo", BodyText, Teal).Saying(Settings.GameTitle).At(Fill(), End(156, 40)),
            new Box { Color = CardColor, Radius = 5 }.At(Fill(80), End(96, 10)).With(bar),
            Heading("countdown"),
            OutlineButton("skip", "跳过", video.SkipClick).InHeader(right: Margin, width: 112));
    }
}
