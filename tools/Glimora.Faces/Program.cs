using Glimora.Faces;

if (args is not [var root, .. var names])
{
    Console.Error.WriteLine("usage: Glimora.Faces REPOSITORY [CHARACTER...]");
    return 2;
}

var characters = Character.All().ToDictionary(character => character.Name);
if (names.Except(characters.Keys).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no character {unknown}; there are: {string.Join(", ", characters.Keys.Order())}");
    return 1;
}

foreach (var character in characters.Values.Where(character => names.Length == 0 || names.Contains(character.Name)))
{
    new FaceWriter(root).Write(character);
}
return 0;
