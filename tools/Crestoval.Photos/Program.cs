/*
 * Photographs a fixed table of views into the folder given as the only argument, overwriting files
 * of the same name. Any other number of arguments ends with exit code 2 before a window is opened.
 */
using Crestoval.Photos;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: photos FOLDER");
    return 2;
}

// Each key becomes a file name. The y of every point is a height above the ground, which
// Photographer adds to the terrain's own.
Dictionary<string, View> views = new()
{
    ["Backdrop"] = new("11000_06H", Eye: new(14, 6, 80), Target: new(0, 6, 0), FieldOfView: 42)
    {
        Size = new(1600, 900),
        Softness = 1.6f,
    },
    ["PuttingPractice"] = new("04000_01", Eye: new(1.5f, 0.6f, 5.2f), Target: new(0, 0.85f, 0), FieldOfView: 46)
    {
        Ball = new(0.7f, 0, 3.4f),
    },
    ["DrivingRange"] = new("03000_01H", Eye: new(-5, 8, 408), Target: new(0, 7, 300), FieldOfView: 44)
    {
        Shot = new(From: new(0, 0, 385), To: new(-14, 0, 180), Apex: 36, StartWidth: 0.12f, EndWidth: 1.5f),
    },
    ["Approach"] = new("11000_08H", Eye: new(3, 5, 44), Target: new(0, 3.5f, 0), FieldOfView: 40)
    {
        Shot = new(From: new(6, 0, 36), To: new(0.8f, 0, 1), Apex: 12, StartWidth: 0.07f, EndWidth: 0.26f),
    },
    ["Stroke"] = new("11000_18H", Eye: new(14, 15, 82), Target: new(4, 3, 0), FieldOfView: 38),
};

using var photographer = new Photographer();
foreach (var (name, view) in views)
    photographer.Take(view, Path.Combine(folder, $"{name}.jpg"));
return 0;
