namespace Engine.Routines { static class Seed { } }
