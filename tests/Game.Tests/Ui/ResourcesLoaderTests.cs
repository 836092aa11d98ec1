/*
 * Checks how sprites and materials are looked up by address. Atlas lookups return their result,
 * while single sprites and materials are handed to a callback, which the tests collect in a list.
 * A failed lookup yields null instead of throwing.
 */
namespace LanternRoad.Game.Tests.Ui;

public sealed class ResourcesLoaderTests : EngineFixture
{
    /// <summary>
    /// The same sprite name succeeds in one atlas and fails in another, so the lookup never falls
    /// back to other atlases.
    /// </summary>
    [Theory]
    [InlineData(ResourcesLoader.Atlas_Product, "Potion_6", true)]
    [InlineData(ResourcesLoader.Atlas_FullPortraits, "Potion_6", false)]
    [InlineData("Resources/Atlas/Nowhere", "Potion_6", false)]
    [InlineData(ResourcesLoader.Atlas_UI_Icon, "No_Such_Icon", false)]
    public void Only_a_loaded_atlas_gives_its_sprites(string atlas, string name, bool found) =>
        Assert.Equal(found, ResourcesLoader.LoadAtlasSprite(atlas, name) != null);

    [Fact]
    public void A_sprite_is_answered_within_the_call_and_kept_and_a_miss_is_tried_again()
    {
        var portrait = Sprites.Names.First(name => name.StartsWith("Npc_", StringComparison.Ordinal));
        var answers = new List<Sprite?>();

        ResourcesLoader.LoadSprite(portrait, answers.Add);
        ResourcesLoader.LoadSprite("No_Such_Picture", answers.Add);
        ResourcesLoader.LoadSprite("No_Such_Picture", answers.Add);

        // No frame runs before this assert, so the callbacks must have fired inside the calls. The
        // repeated miss must answer again.
        Assert.Equal([Sprites.Find(portrait), null, null], answers);
    }

    [Fact]
    public void Each_material_address_gives_its_look_and_an_unknown_one_none()
    {
        var looks = new List<Look?>();
        foreach (var address in new[]
                 {
                     ResourcesLoader.Material_Grayscale, ResourcesLoader.Material_Grayscale, ResourcesLoader.Material_Default,
                     ResourcesLoader.Material_ShadowArcher, "Resources/Material/Nowhere",
                 })
            ResourcesLoader.LoadMaterial(address, looks.Add);

        // The shadow archer's material counts as the normal look; only the unknown address gives
        // null.
        Assert.Equal([Look.Grey, Look.Grey, Look.Normal, Look.Normal, null], looks);
    }
}
