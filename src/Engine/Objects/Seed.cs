namespace Engine.Objects { static class Seed { } }
