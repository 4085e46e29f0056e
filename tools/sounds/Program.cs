/*
 * Renders the catalogue's recipes into Ogg files under the given folder.
 */
using BlueLine.Sounds;

if (args is not [var folder])
{
    Console.Error.WriteLine("Give the folder to write the sounds to.");
    return 2;
}

// Recipes run in parallel, so the printed order varies.
Parallel.ForEach(Catalogue.Recipes, recipe =>
{
    var channels = recipe.Make();
    OggFile.Write(Path.Combine(folder, $"{recipe.Name}.ogg"), channels);
    Console.WriteLine($"{recipe.Name,-18} {channels[0].Seconds,6:0.00} s");
});
return 0;
