/*
 * Builds a headless game whose only scene is stocked by the real ShopPart, so the shop can be
 * exercised without the whole course. The constructor settles the store, resets the class-wide
 * values and starts the game; the engine then calls Build for each load of the scene, and Build
 * fills the object properties. The store lives outside the scene, so what one load saves can be
 * read after the next.
 */
using System.Numerics;
using Slingrise.Engine;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Scenes;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.scenes;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.economy;

/// <summary>
/// a one-scene world with the real shop part: a camera with the course backdrop, a ball and an
/// open shop panel. <see cref="Recreate"/> builds the scene afresh on the same store.
/// </summary>
internal sealed class ShopWorld
{
    private const string SceneName = "Shop";

    public ShopWorld(PreferencesStore? store = null, int width = 540, int height = 960)
    {
        // The store is settled first because the options below hand this same instance to the
        // engine, and Balance reads and writes it.
        Store = store ?? PreferencesStore.InMemory();
        ClassWideValues.Reset();
        Game = new HeadlessGame(new EngineOptions
        {
            BuildOrder = [new SceneDefinition(SceneName, Build)],
            Store = Store,
            RethrowHookFailures = true,
        }, SceneName, width, height);
    }

    public HeadlessGame Game { get; }
    public PreferencesStore Store { get; }
    /// <summary>
    /// Build replaces this and the objects below on every load, so a reference kept from before
    /// Recreate still points into the earlier scene.
    /// </summary>
    public ShopRefs Refs { get; private set; } = null!;
    public SceneObject Ball { get; private set; } = null!;
    public SceneObject Backdrop { get; private set; } = null!;
    public SceneObject Panel { get; private set; } = null!;

    public buying Skins => Refs.SkinShop;
    public buyingbackground Backgrounds => Refs.BackgroundShop;
    public string BallLook => Ball.Get<Sprite>()!.Name;
    public string BackdropLook => Backdrop.Get<Sprite>()!.Name;

    /// <summary>
    /// Reads and writes the stored balance directly; setting it goes past the shop's own controls.
    /// </summary>
    public float Balance
    {
        get => CoinBalance.Read(Store);
        set => Store.Set(PrefKeys.Shopcoin, value);
    }

    /// <summary>the scene is loaded again and its first frame runs.</summary>
    public void Recreate()
    {
        // The class-wide values are not reset here, unlike in the constructor, so they carry over
        // into the new load along with the store.
        Game.Engine.Scenes.Load(SceneName);
        Game.Frame();
        Game.Frame();
    }

    private void Build(Scene scene)
    {
        var camera = scene.Create("camera", null, new Vector3(0, 0, -10));
        camera.Add(new Camera { OrthographicSize = 8 });
        Ball = Kit.SpriteObject(scene, "ball", null, Vector3.Zero, Art.Ball, Vector2.One);
        Backdrop = Kit.SpriteObject(scene, "background", camera, new Vector3(0, 0, 10), Art.BackgroundDefault, Vector2.One);
        Panel = Kit.Panel(scene, "shop", null, Engine.Interface.UiRect.FullScreen);
        // Stocking comes last because it needs the panel, ball and backdrop made above.
        Refs = ShopPart.Stock(scene, Panel, Ball, Backdrop);
    }
}
