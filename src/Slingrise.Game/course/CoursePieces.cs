using System.Numerics;
using Slingrise.Engine.Audio;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Game.flight;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.course;

/// <summary>
/// the pieces a course is made of, each a scene object with its picture, contact shape, tag and
/// behaviour. positions are local to the given parent. coins show the balance on the texts they are given.
/// </summary>
public static class CoursePieces
{
    public const float CoinDiameter = 0.7f;
    /// <summary>sprite orders: course pieces under the ball, coins over the hazards.</summary>
    public const int HazardOrder = 2;
    public const int CoinOrder = 3;
    public const int PopupOrder = 8;

    /// <summary>an ordinary coin, worth half a coin.</summary>
    public static SceneObject Coin(Scene scene, SceneObject? parent, Vector3 position, BalanceTexts balance)
    {
        var coin = CoinObject(scene, "coin", parent, position, Art.Coin);
        var script = coin.Add(new CoinScript
        {
            particles = coin.Add(CoinBurst(Palette.Gold, 10)),
            coinsnd = coin.Add(Sound(scene, "coin")),
        });
        WireCoin(script, Popup(scene, script, "+0.5"), balance);
        return coin;
    }

    /// <summary>a double coin, worth a whole coin.</summary>
    public static SceneObject DoubleCoin(Scene scene, SceneObject? parent, Vector3 position, BalanceTexts balance)
    {
        var coin = CoinObject(scene, "doublecoin", parent, position, Art.DoubleCoin);
        var script = coin.Add(new doublecoin
        {
            coinsndd = coin.Add(Sound(scene, "doublecoin")),
            particless = coin.Add(CoinBurst(Palette.Warning, 16)),
        });
        WireCoin(script, Popup(scene, script, "+1"), balance);
        return coin;
    }

    /// <summary>a row of spikes pointing up, <paramref name="width"/> world units wide.</summary>
    public static SceneObject Spikes(Scene scene, SceneObject? parent, Vector3 position, float width)
    {
        var spikes = Hazard(scene, "spikes", parent, position, Art.Spikes, new Vector2(width, 0.6f));
        // a little smaller than the picture, so grazing a tip is forgiven
        spikes.Add(new BoxContactShape { IsTrigger = true, Size = new Vector2(width * 0.92f, 0.45f), Offset = new Vector2(0, -0.05f) });
        return spikes;
    }

    /// <summary>a round saw blade.</summary>
    public static SceneObject Saw(Scene scene, SceneObject? parent, Vector3 position, float radius)
    {
        var saw = Hazard(scene, "saw", parent, position, Art.Saw, new Vector2(radius * 2));
        saw.Add(new CircleContactShape { IsTrigger = true, Radius = radius * 0.85f });
        return saw;
    }

    /// <summary>a striped danger bar.</summary>
    public static SceneObject HazardBar(Scene scene, SceneObject? parent, Vector3 position, Vector2 size)
    {
        var bar = Hazard(scene, "bar", parent, position, Art.Bar, size);
        bar.Add(new BoxContactShape { IsTrigger = true, Size = size });
        return bar;
    }

    /// <summary>an area that pulls the ball toward its centre; drawn as a swirl the size of the area.</summary>
    public static SceneObject BlackHole(Scene scene, SceneObject? parent, Vector3 position, float radius)
    {
        var hole = Kit.SpriteObject(scene, "blackhole", parent, position, Art.BlackHole, new Vector2(radius * 2), order: HazardOrder - 1);
        hole.Tag = Player.BlackHoleTag;
        hole.Add(new CircleContactShape { IsTrigger = true, Radius = radius });
        return hole;
    }

    /// <summary>a solid block the ball bounces off.</summary>
    public static SceneObject Block(Scene scene, SceneObject? parent, Vector3 position, Vector2 size) =>
        Solid(scene, "block", parent, position, size, Art.Block);

    /// <summary>a solid wall, as the sides of the course.</summary>
    public static SceneObject Wall(Scene scene, SceneObject? parent, Vector3 position, Vector2 size) =>
        Solid(scene, "wall", parent, position, size, Art.Wall);

    private static SceneObject Solid(Scene scene, string name, SceneObject? parent, Vector3 position, Vector2 size, string art)
    {
        var solid = Kit.SpriteObject(scene, name, parent, position, art, size, order: HazardOrder);
        solid.Add(new BoxContactShape { Size = size, Bounciness = 0.35f, Friction = 0.1f });
        return solid;
    }

    private static SceneObject Hazard(Scene scene, string name, SceneObject? parent, Vector3 position, string art, Vector2 size)
    {
        var hazard = Kit.SpriteObject(scene, name, parent, position, art, size, order: HazardOrder);
        hazard.Tag = Player.EnemyTag;
        return hazard;
    }

    private static SceneObject CoinObject(Scene scene, string name, SceneObject? parent, Vector3 position, string art)
    {
        var coin = Kit.SpriteObject(scene, name, parent, position, art, new Vector2(CoinDiameter), order: CoinOrder);
        coin.Add(new CircleContactShape { IsTrigger = true, Radius = CoinDiameter / 2 });
        return coin;
    }

    private static void WireCoin(CoinPickup coin, SceneObject popup, BalanceTexts balance)
    {
        coin.plusone = popup;
        balance.ShownBy(coin);
    }

    // the burst outlasts the coin sound, so switching the coin off never cuts the sound short
    private static ParticleEffect CoinBurst(Rgba colour, int count) => new()
    {
        StartLifetime = LifetimeSetting.Between(0.25f, 0.4f),
        BurstCount = count,
        StartSpeed = 3f,
        StartSize = 0.12f,
        Color = colour,
        Gravity = 1f,
        Order = PopupOrder,
    };

    private static SoundSource Sound(Scene scene, string clip) => new() { Clip = scene.Engine.Audio.Load(clip) };

    // the popup's plate and its text, centred on the coin
    private const float PopupWidth = 84, PlateHeight = 38, PopupTextHeight = 36;

    // on a dark plate, so it reads over any background
    private static SceneObject Popup(Scene scene, CoinPickup coin, string text)
    {
        var popup = scene.Create("plusone", coin.Object);
        popup.Add(new UiImage { Rect = UiRect.At(0.5f, 0.5f, 0, 0, PopupWidth, PlateHeight), Color = Palette.Night.WithAlpha(0.75f), Roundness = 0.5f, Order = PopupOrder });
        popup.Add(new UiText
        {
            Rect = UiRect.At(0.5f, 0.5f, 0, 0, PopupWidth, PopupTextHeight),
            Text = text,
            FontSize = 28,
            Color = Palette.Gold,
            Order = PopupOrder + 1,
        });
        popup.Add(new PopupRise { coin = coin });
        popup.SetActive(false);
        return popup;
    }
}
