/*
 * Finds the IPainter classes by reflection, runs the ones named in the arguments and writes their
 * pictures as SVG files. A painter's name is its class name without "Painter", in any case.
 */
using Highspire.Paint;

// Writes the SVG files under content/art that are made by rule (facets, masonry, foliage) and not by hand.
var painters = typeof(IPainter).Assembly.GetTypes()
    .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IPainter)))
    .ToDictionary(type => type.Name.Replace("Painter", ""), StringComparer.OrdinalIgnoreCase);

string[] chosen = args is ["all"] ? [.. painters.Keys] : args;
// All holds for an empty list, so the length needs its own test.
if (chosen.Length == 0 || !chosen.All(painters.ContainsKey) || !Directory.Exists("content/art"))
{
    Console.Error.WriteLine($"Run in the project's root with 'all' or some of: {string.Join(' ', painters.Keys.Order())}");
    return 1;
}

foreach (var name in chosen)
{
    // ToList finishes the painting before the first file is written.
    var pictures = ((IPainter)Activator.CreateInstance(painters[name])!).Paint().ToList();
    foreach (var picture in pictures)
    {
        var path = Path.Combine("content/art", picture.Name + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, picture.ToSvg(painter: name));
    }

    Console.WriteLine($"{name}: {pictures.Count} pictures");
}

return 0;
