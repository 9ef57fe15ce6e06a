namespace Engine.Platform { static class Seed { } }
