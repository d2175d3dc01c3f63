namespace Plinthwick;

public sealed partial class UIAdCard
{
    /// <summary>One house ad: about a car of the roster or a level of the career, as content wrote it.</summary>
    public sealed class HouseCard
    {
        /// <summary>The small line above the headline, such as "IN THE GARAGE".</summary>
        public string m_badge = "";
        public string m_headline = "";
        /// <summary>May name <see cref="m_amount"/> at "{0}".</summary>
        public string m_line = "";

        /// <summary>Written when the card shows, in the player's culture and with its icon, as the garage and the shop write prices.</summary>
        public Points m_amount;

        public Texture? m_picture;

        /// <summary>The part of the picture shown, so that a picture of another shape is cut to the frame rather than squeezed.</summary>
        public Rect m_pictureArea = Rect.Unit;
    }

    public sealed class HouseCardCollection : ReorderableArray<HouseCard>;
}
