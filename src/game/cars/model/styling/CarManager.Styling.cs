namespace Plinthwick;

public sealed partial class CarManager
{
    /// <summary>
    /// The car's looks: paint, hood, wheels, vinyl, underglow and window tint. Each value shows what the player saved for this
    /// car or, with nothing saved, the car's stock value.
    /// </summary>
    public sealed partial class Styling
    {
        public Body m_body = new();
        public Hood m_hood = new();
        public Wheels m_wheels = new();
        public Vinyls m_vinyls = new();
        public Underglow m_underglow = new();
        public Window m_window = new();

        public Body body => m_body;
        public Hood hood => m_hood;
        public Wheels wheels => m_wheels;
        public Vinyls vinyls => m_vinyls;
        public Underglow underglow => m_underglow;
        public Window window => m_window;

        /// <summary>A new list on every call, in the order the looks are set up and applied.</summary>
        public List<Item> items => [m_body, m_hood, m_wheels, m_vinyls, m_underglow, m_window];

        public void Initialize(CarManager car)
        {
            foreach (Item item in items) item.Initialize(car);
        }

        /// <summary>Shows the saved or stock looks again, dropping any preview that was not saved.</summary>
        public void Update()
        {
            foreach (Item item in items) item.Set();
        }
    }
}
