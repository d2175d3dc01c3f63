namespace Plinthwick.Firebase.Authentication;

/// <summary>How the player last signed in; stored as its number, written online by its name.</summary>
public enum Provider
{
    Anonimous = 0,
    Firebase = 1,
    Facebook = 2,
    GooglePlay = 3,
    Google = 4,
    GameCenter = 5,
    Apple = 6,
    Twitter = 7,
    Password = 8,
    Phone = 9,
    Offlain = 10,
}
