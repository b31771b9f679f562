/*
 * Checks how SVG drawings are read before they reach a page: families filled from CSV rows,
 * includes, ids, classes, and the errors for mistakes. Each test writes small files into its own
 * Workshop and bakes them, then compares index entries and texel colours, or the error text.
 * Colours are read as red, green, blue and alpha in hex.
 */
namespace Curbside.Content.Tests.Art;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// Left open on purpose, so that each test can add attributes and close the tag.
    /// </summary>
    const string Square = "<rect width='10' height='10'";

    readonly Workshop workshop = new();

    public void Dispose() => workshop.Dispose();

    [Fact]
    public void A_family_is_baked_for_every_combination_of_rows_that_its_condition_allows()
    {
        // Doubled braces leave a single pair in the drawing, for the baker to fill from the CSV
        // columns.
        workshop.Draw("trucks/truck", $"{Square} fill='{{paint}}'/>{Square} fill='{{paint:light}}' data-if='stage>=10'/>",
            "data-name='truck_{cuisine}_{stage}' data-sheet='trucks_{cuisine}' data-if='stage!=3|4'");
        workshop.Write("art/trucks/truck.cuisine.csv", "cuisine, paint\ntaco,    #ff0000\nsushi,   #000000\n");
        workshop.Write("art/trucks/truck.stage.csv", "stage\n9\n3\n10\n");
        // The name only begins like the family's, so its stage 99 must not turn up among the
        // trucks.
        workshop.Write("art/trucks/truckload.csv", "stage\n99\n");

        workshop.Bake();

        // Two cuisines by three stages make six, and the condition drops stage 3 of both; "white"
        // is in the index without being drawn here. The order is that of text, so 10 comes before
        // 9.
        Assert.Equal(["truck_sushi_10", "truck_sushi_9", "truck_taco_10", "truck_taco_9", "white"],
            workshop.Index().Keys.Order());
        Assert.Equal("trucks_taco", workshop.Index()["truck_taco_9"][1]);
        Assert.Equal("ff0000ff", workshop.Texel("truck_taco_9"));
        // Stage 10 also gets the light square, which turns black into 59, about 35% of the way to
        // white. The plain red of stage 9 above shows that stages compare as numbers, since as
        // text "9" would come after "10".
        Assert.Equal("595959ff", workshop.Texel("truck_sushi_10"));
    }

    [Fact]
    public void A_sprite_without_a_box_takes_the_box_and_sheet_of_what_it_includes()
    {
        // The square starts at x 20, so the texel is red only if the box is taken over along with
        // the drawing.
        workshop.Draw("scenery/_rock", $"{Square} x='20' fill='{{stone}}'/>", "data-sheet='rocks'", box: "20 0 10 10");
        workshop.Write("art/scenery/desert.svg",
            "<svg data-sheet='desert' data-set='stone=#ff0000'><svg data-name='red_rock' data-include='scenery/_rock'/></svg>");

        workshop.Bake();

        // The sheet of the included drawing wins over "desert" on the file's root.
        Assert.Equal("rocks", workshop.Index()["red_rock"][1]);
        Assert.Equal("ff0000ff", workshop.Texel("red_rock"));
    }

    [Fact]
    public void Each_include_brings_its_own_gradient_with_the_values_set_for_it()
    {
        workshop.Draw("dishes/_parts", $$"""
            <defs><linearGradient id='glaze'><stop stop-color='{c}'/><stop offset='1' stop-color='{c}'/></linearGradient></defs>
            {{Square}} id='plate' fill='url(#glaze)'/>
            """);
        // The first include takes only the plate, yet the gradient it refers to must come along.
        // Both copies use the id "glaze", so a clash would paint the two halves alike.
        workshop.Draw("dishes/pair", """
            <g data-include='dishes/_parts#plate' data-set='c=#ff0000'/>
            <g data-include='dishes/_parts' data-set='c=#0000ff' transform='translate(10 0)'/>
            """, box: "0 0 20 10");

        workshop.Bake();

        Assert.Equal(["ff0000ff", "0000ffff"], [workshop.Texel("pair", x: 5), workshop.Texel("pair", x: 15)]);
    }

    [Fact]
    public void Sprites_of_one_file_take_the_roots_attributes_and_keep_their_own_ids()
    {
        // Both icons call their clip "half", but one keeps x 0 to 5 and the other 5 to 10. At x 2
        // the left one is therefore green and the right one clear; if the ids were mixed up, both
        // would look the same.
        string Clipped(string name, int x) => $"""
            <svg data-name='{name}' viewBox='0 0 10 10'>
              <clipPath id='half'><rect x='{x}' width='5' height='10'/></clipPath>{Square} clip-path='url(#half)'/>
            </svg>
            """;
        workshop.Draw("icons/halves", Clipped("left", 0) + Clipped("right", 5), "fill='#00ff00' data-sheet='HUD'", box: null);

        workshop.Bake();

        Assert.Equal("HUD", workshop.Index()["right"][1]);
        Assert.Equal(["00ff00ff", "00000000"], [workshop.Texel("left", x: 2), workshop.Texel("right", x: 2)]);
    }

    /// <summary>
    /// The corner texel lies under the outline for "ink", so the first row shows the class's stroke
    /// although the fill is white, and the second shows that the element's own stroke wins. The
    /// "shine" rows do the same for opacity: 59 in all four channels is white at about 35%, with
    /// the colour multiplied by alpha.
    /// </summary>
    [Theory]
    [InlineData("class='ink' fill='#fff'", "3b2a4aff")]
    [InlineData("class='ink' stroke='#ff0000'", "ff0000ff")]
    [InlineData("class='shine'", "59595959")]
    [InlineData("class='shine' fill-opacity='1'", "ffffffff")]
    public void A_class_gives_the_attributes_that_the_element_does_not_set(string attributes, string corner)
    {
        workshop.Draw("icons/box", $"{Square} {attributes}/>");

        workshop.Bake();

        Assert.Equal(corner, workshop.Texel("box", 1, 1));
    }

    [Theory]
    [InlineData("<g>", "does not match")]
    [InlineData("<g fill='{paint}'/>", "Unknown placeholder 'paint'")]
    [InlineData("<g data-if='stage>1'/>", "Unknown placeholder 'stage'")]
    [InlineData("<g data-include='icons/missing'/>", "Unknown include 'icons/missing'")]
    [InlineData("<g id='loop' data-include='#loop'/>", "itself")]
    [InlineData("<g fill='url(#missing)'/>", "id 'missing'")]
    [InlineData("<g class='inc'/>", "Unknown class 'inc'")]
    public void A_mistake_is_reported_with_its_file_and_line(string body, string expected)
    {
        workshop.Draw("icons/broken", body);

        var error = workshop.BakeError();

        // The body starts on the second line of the written file, hence the 2.
        Assert.Contains("broken.svg(2): error CONTENT: ", error);
        Assert.Contains(expected, error);
    }

    [Fact]
    public void A_name_used_in_two_sheets_is_reported_with_both_files()
    {
        workshop.Draw("icons/coin", "");
        workshop.Draw("market/money", "", "data-name='coin'");

        // The pattern wants both files and the shared name in one line of the message, as "." does
        // not match a line break.
        Assert.Matches(@"coin\.svg.*'coin'.*money\.svg", workshop.BakeError());
    }
}
