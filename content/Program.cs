using Plinthwick.Content;

if (args is not [string folder])
{
    Console.Error.WriteLine("Give the folder to bake the bundles into.");
    return 2;
}

try
{
    Bakery.BakeInto(folder);
    Console.WriteLine($"Baked the content into {folder}");
    return 0;
}
catch (ContentException failure)
{
    // In this form the build shows the line as its own error.
    Console.Error.WriteLine($"content : error BAKE: {failure.Message}");
    return 1;
}
