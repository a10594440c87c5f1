#!/usr/bin/env python3
"""Writes the candy island's level layouts 5_1 .. 5_5 into src/Content/StreamingAssets/Layouts.

Each level is two lists: the shape of its ground (flats, smooth rises, hills, gumdrop bumps, sheer drops and pits,
from x -40 on) and the things along it (x, what, settings), handed to the shared layout builder (layoutfile.Layout)
with the candy island's own rules. Every number is a multiple of 1/16, so the game saves each record back to the
same text. Run it from the repository root; `--check` prints each level's length and the health a robot that never
jumps (but onto bots) keeps along the way, without writing; `--trace` also prints that walk step by step.
"""
from layoutfile import PIECES as COMMON, PIT_WIDTH, Layout, main

PIECES = dict(COMMON, Lollipop=(10, 4300), CandyCane=(10, 4301), Cupcake=(10, 4302), Gingerbread=(10, 4303))
LOOKS = ["sugarpink", "gumdrop", "mintchoc", "cottoncandy", "lollipop"]
FIREWORKS = ["#FF6FB5", "#FFE15C", "#6FE3FF", "#B58CFF", "#8FF0D4"]  # strawberry, lemon, blue raspberry, grape, mint

BUG_AFTER_PIT = 14.0    # how far past a pit a bot must start
BUG_WALK = 8            # how far a bot walks towards the robot before they meet
DOOR_FLIGHT = 34.0      # how far a speed door carries a robot through the air


class Candy(Layout):
    island = 5
    pieces = PIECES
    looks = LOOKS
    fireworks = FIREWORKS
    prop_kinds = ("Lollipop", "Cupcake", "CandyCane", "Gingerbread", "Lollipop", "CandyCane")
    coin_lift = 0.875

    def __init__(self, key, look, shape, things, end_x, props):
        super().__init__(key, look)
        self.doors = []
        for step in shape:
            getattr(self, step[0])(*step[1:])
        for x, name, *rest in things:
            if name in self.pieces:
                self.on(name, x, *rest)
            else:
                getattr(self, name)(x, *rest)
        self.props(props)
        self.finish(end_x)

    def bumps(self, count, length, height):
        """Gumdrops in a row."""
        for _ in range(count):
            self.hill(length, height)
        return self

    def on(self, name, x, lift=0.0, **values):
        if name != "Coin" and any(px - 0.5 <= x <= px + PIT_WIDTH + 0.5 for px, _ in self.pits):
            raise ValueError("%s: %s at x %s stands over a pit" % (self.key, name, x))
        return super().on(name, x, lift, **values)

    def bug(self, x, speed=None):
        # It walks on while a fallen robot comes back past the pit, and would meet it before it runs again.
        if any(px + PIT_WIDTH < x < px + PIT_WIDTH + BUG_AFTER_PIT for px, _ in self.pits):
            raise ValueError("%s: the bot at x %s walks into robots coming back from a pit" % (self.key, x))
        # A robot jumping onto a bot on a slope or a bump comes down beside it.
        heights = [self.height(x + d) for d in range(-BUG_WALK, 3)]
        if max(heights) - min(heights) > 0.25:
            raise ValueError("%s: the bot at x %s does not stand on flat ground" % (self.key, x))
        super().bug(x, speed)

    def heal(self, x, lift=0.0):
        if any(d < x < d + DOOR_FLIGHT for d in self.doors):
            raise ValueError("%s: the heart at x %s is under the speed door's flight" % (self.key, x))
        super().heal(x, lift)

    def door(self, x):
        self.doors.append(x)
        super().door(x)

    def top_off(self, x):
        """Lets the camera rise over the ground here, for platforms high above it."""
        self.piece("CameraTopOff", x, self.height(x))

    def band(self, x):
        self.piece("CameraBand", x, self.height(x) + 5.0)

    def look_down(self, x):
        """Before a big drop: the view lowers early."""
        self.piece("CameraLookDown", x, self.height(x) + 3.5)


def level_1():
    """Gumdrop hills: rows of round little bumps, two pits, the ice and spark turrets and a spike bed."""
    shape = [
        ("flat", 60), ("bumps", 3, 12, 1.0), ("flat", 20), ("pit",), ("pool",),    # pit 76
        ("flat", 29), ("hill", 30, 2.5), ("flat", 24), ("bumps", 4, 10, 1.0),      # 204
        ("flat", 26), ("slope", 16, 2.0), ("flat", 30), ("pit",), ("pool",),       # pit 276 at 2
        ("flat", 25), ("slope", 16, -2.0), ("flat", 30), ("bumps", 3, 12, 1.25),   # 388
        ("flat", 30), ("hill", 36, 3.0), ("flat", 30), ("bumps", 2, 14, 1.5), ("flat", 100),
    ]
    things = [
        (4, "coins", 6), (14, "Stone"), (24, "arc", 3.0, 7), (36, "shield"), (50, "spike"), (60, "coins", 8),
        (68, "bug"), (84, "coins", 6), (96, "blocks", 3), (106, "heal"), (125, "arc", 4.5, 9, 1.25),
        (150, "ConeBarrel"), (156, "platform", None, 3.5, True, 6.0), (170, "turret", "ice"), (184, "coins", 10, 1.5, 0.5),
        (212, "heal"), (218, "Magnet"), (222, "coins", 12), (238, "spike"), (256, "Duck"),
        (262, "bug"), (266, "heal"), (286, "coins", 6), (296, "heal"), (300, "vertical_spring"), (306, "coins", 8, 1.0, 4.0),
        (330, "spikes", 3), (340, "heal"), (350, "shot", "ice"), (362, "coins", 8), (392, "Extinguisher"),
        (390, "shield"), (408, "turret", "electric"), (414, "blocks", 2), (436, "arc", 5.0, 9, 1.5),
        (460, "bug"), (470, "heal"), (478, "spike"), (520, "coins", 8), (530, "platform"), (536, "heal"), (544, "spike"),
        (556, "heal"), (566, "Stone"), (574, "coins", 6),
    ]
    props = [-16, 10, 46, 92, 140, 198, 232, 270, 320, 376, 426, 452, 500, 540, 580]
    return Candy("5_1", "sugarpink", shape, things, 590, props)


def level_2():
    """The layer cake: tiers of icing up to a high top, sheer sides of cake down, three pits and two shots."""
    shape = [
        ("flat", 56), ("slope", 12, 1.5), ("flat", 20), ("slope", 12, 1.5), ("flat", 20), ("slope", 12, 1.5),   # 92 at 4.5
        ("flat", 30), ("drop", 4.5), ("flat", 25.5), ("pit",),                                                  # pit 148
        ("flat", 37), ("slope", 14, 2.0), ("flat", 16), ("slope", 14, 2.0), ("flat", 40),                       # 274 at 4
        ("drop", 2.0), ("flat", 25.5), ("drop", 2.0), ("flat", 29.5), ("pit",), ("pool",),                      # pit 330
        ("flat", 35), ("hill", 30, 3.0), ("flat", 30), ("pit",),                                                # pit 430
        ("flat", 25), ("slope", 16, 2.5), ("flat", 44), ("slope", 16, -2.5), ("flat", 24), ("hill", 24, 2.0),
        ("flat", 100),
    ]
    things = [
        (4, "coins", 6), (20, "blocks", 2), (36, "spike"), (52, "coins", 6), (66, "Stone"), (72, "heal"),
        (96, "coins", 12, 1.5), (116, "look_down"), (134, "bug"), (154, "coins", 6), (164, "shield"),
        (176, "spike"), (186, "shot", "bubble"), (196, "door"), (204, "coins", 10, 1.5, 0.5), (234, "heal"),
        (240, "turret", "bubble"), (250, "Duck"), (258, "bug"), (268, "heal"), (286, "ConeBarrel"),
        (294, "spike", False), (306, "coins", 6), (318, "heal"), (336, "coins", 6), (342, "heal"), (344, "Magnet"),
        (348, "coins", 10, 1.5), (362, "spikes", 3), (376, "heal"), (410, "bug"), (422, "platform", None, 3.5, True, 6.0),
        (418, "heal"), (440, "coins", 6), (450, "ChangeRoleBox"), (468, "spike"), (480, "Extinguisher"),
        (474, "heal"), (490, "turret", "electric"), (500, "blocks", 3), (512, "coins", 8), (524, "shield"),
        (540, "shot", "ice"), (556, "spike"), (566, "heal"), (600, "bug"), (604, "coins", 8),
    ]
    props = [-16, 8, 44, 84, 110, 160, 214, 262, 300, 326, 372, 410, 456, 500, 546, 592, 612]
    return Candy("5_2", "gumdrop", shape, things, 620, props)


def level_3():
    """Chocolate valleys: deep dips, a high mint plateau with a slant spring off its end, a dash and three turrets."""
    shape = [
        ("flat", 60), ("hill", 24, 1.5), ("flat", 20), ("slope", 20, -3.0), ("flat", 20), ("slope", 20, 3.0),   # 124
        ("flat", 20), ("pit",), ("pool",),                                                                      # pit 144
        ("flat", 31), ("slope", 16, 2.5), ("flat", 24), ("slope", 16, 2.5), ("flat", 40),                       # 276 at 5
        ("slope", 24, -5.0), ("flat", 14), ("slope", 24, 4.0), ("flat", 36), ("pit",),                          # pit 374 at 4
        ("flat", 21), ("slope", 20, -4.0), ("flat", 30), ("pit",), ("pool",),                                   # pit 450
        ("flat", 25), ("hill", 30, 3.0), ("flat", 30), ("slope", 20, -1.5), ("flat", 20), ("slope", 20, 1.5),
        ("flat", 100),
    ]
    things = [
        (4, "coins", 6), (12, "shield"), (30, "spike"), (52, "coins", 6), (58, "bug"), (70, "Stone"),
        (94, "coins", 8), (100, "heal"), (112, "turret", "ice"), (130, "coins", 6), (136, "spike"), (140, "heal"),
        (156, "heal"), (164, "bug"), (176, "Duck"), (206, "blocks", 3), (214, "heal"), (230, "top_off"),
        (246, "platform", 7.625, 3.0, True, 6.0), (256, "platform", 10.0, 3.0), (244, "Magnet"), (248, "coins", 16, 1.5),
        (270, "band"), (268, "slant_spring"), (282, "arc", 6.0, 9, 1.5), (292, "look_down"), (322, "heal"),
        (318, "turret", "bubble"), (330, "spike"), (342, "Dash"), (346, "coins", 8, 1.5), (364, "heal"),
        (384, "coins", 6), (396, "ChangeRoleBox"), (406, "spike"), (424, "heal"), (432, "bug"),
        (440, "ConeBarrel"), (460, "coins", 6), (462, "shield"), (478, "turret", "electric"), (486, "spikes", 2),
        (496, "heal"), (500, "coins", 10, 1.5, 0.5), (514, "heal"), (520, "shot", "electric"), (540, "bug", 2.5),
        (552, "Extinguisher"), (566, "heal"), (576, "spike"), (590, "coins", 8), (608, "blocks", 2),
    ]
    props = [-18, 6, 40, 78, 120, 170, 200, 240, 262, 296, 330, 360, 392, 420, 466, 496, 530, 560, 600, 630]
    return Candy("5_3", "mintchoc", shape, things, 640, props)


def level_4():
    """Cotton-candy waves: big soft swells, three pits, two shots and three turrets, springs up to the clouds."""
    shape = [
        ("flat", 60), ("hill", 30, 3.0), ("flat", 16), ("hill", 30, 3.5), ("flat", 20), ("pit",),      # pit 116
        ("flat", 29), ("slope", 20, 3.0), ("flat", 44), ("slope", 20, -3.0), ("flat", 20), ("pit",),   # pit 254
        ("flat", 27), ("hill", 36, 4.0), ("flat", 24), ("slope", 18, 2.0), ("flat", 20), ("pit",),     # pit 384 at 2
        ("flat", 21), ("slope", 18, -2.0), ("flat", 30), ("hill", 28, 2.5), ("flat", 24), ("hill", 28, 2.5),
        ("flat", 22), ("slope", 20, 2.0), ("flat", 30), ("slope", 20, -2.0), ("flat", 100),
    ]
    things = [
        (4, "coins", 8), (12, "Stone"), (16, "shield"), (35, "arc", 5.0, 9, 1.5), (60, "spike"),
        (81, "arc", 5.5, 9, 1.5), (106, "bug"), (110, "heal"), (124, "heal"), (126, "coins", 6), (136, "shot", "bubble"),
        (146, "heal"), (174, "top_off"), (178, "vertical_spring"), (186, "platform", 7.625, 3.0, True, 6.0), (196, "platform", 10.0, 3.0),
        (184, "coins", 8, 1.0, 4.5), (206, "band"), (212, "turret", "ice"), (222, "blocks", 3), (240, "heal"),
        (246, "bug"), (264, "coins", 6), (272, "spike"), (280, "heal"), (304, "arc", 6.0, 9, 1.5),
        (326, "Magnet"), (330, "coins", 12, 1.5), (350, "turret", "electric"), (356, "Duck"), (372, "heal"),
        (394, "coins", 6), (400, "shield"), (408, "spikes", 3), (420, "ConeBarrel"),
        (436, "bug"), (446, "heal"), (452, "door"), (460, "coins", 10, 1.5, 0.5), (490, "shot", "electric"),
        (500, "heal"), (514, "turret", "bubble"), (524, "ChangeRoleBox"), (544, "heal"), (552, "spike"),
        (584, "Extinguisher"), (594, "bug", 2.5), (590, "coins", 8), (600, "heal"), (612, "spike"),
        (624, "Stone"), (640, "coins", 8),
    ]
    props = [-16, 8, 30, 54, 92, 140, 166, 228, 270, 296, 340, 362, 404, 430, 470, 520, 560, 604, 644]
    return Candy("5_4", "cottoncandy", shape, things, 665, props)


def level_5():
    """The lollipop road: everything of the island on the longest way, four pits, a cake top and two spike beds."""
    shape = [
        ("flat", 60), ("bumps", 2, 12, 1.25), ("flat", 20), ("pit",),                                     # pit 64
        ("flat", 31), ("slope", 16, 2.5), ("flat", 30), ("slope", 16, 2.5), ("flat", 40),                 # 202 at 5
        ("drop", 2.5), ("flat", 27.5), ("drop", 2.5), ("flat", 29.5), ("pit",),                           # pit 260
        ("flat", 35), ("hill", 30, 3.0), ("flat", 26), ("slope", 20, -2.0), ("flat", 24), ("pit",),       # pit 400 at -2
        ("flat", 25), ("slope", 20, 2.0), ("flat", 24), ("bumps", 3, 12, 1.25), ("flat", 26), ("pit",),   # pit 536
        ("flat", 29), ("hill", 26, 2.5), ("flat", 24), ("bumps", 2, 12, 1.0), ("flat", 100),
    ]
    things = [
        (4, "coins", 6), (12, "Stone"), (16, "shield"), (34, "spike"), (52, "spike"), (74, "coins", 6),
        (88, "bug"), (96, "heal"), (118, "Dash"), (122, "coins", 8, 1.5), (142, "turret", "bubble"),
        (128, "blocks", 2), (136, "heal"), (150, "top_off"), (166, "platform", 7.625, 3.0),
        (176, "platform", 10.0, 3.0), (160, "Magnet"), (164, "coins", 14, 1.5), (190, "band"), (196, "look_down"),
        (184, "spike"), (212, "heal"), (218, "bug"), (238, "ConeBarrel"), (246, "spike"), (268, "heal"), (270, "coins", 6),
        (276, "heal"), (290, "turret", "ice"), (296, "blocks", 3), (314, "vertical_spring"), (320, "coins", 8, 1.0, 4.5),
        (336, "heal"), (340, "shield"), (344, "bug"), (350, "spikes", 3), (380, "shot", "electric"),
        (392, "heal"), (410, "coins", 6), (420, "slant_spring"), (434, "arc", 6.0, 9, 1.5), (450, "heal"),
        (456, "door"), (462, "coins", 10, 1.5, 0.5), (474, "turret", "electric"), (480, "Duck"), (494, "heal"),
        (522, "ChangeRoleBox"), (530, "spike", False), (546, "coins", 6), (552, "heal"), (560, "bug", 2.5),
        (576, "Extinguisher"), (584, "shot", "ice"), (594, "shield"), (600, "heal"), (606, "spikes", 2), (608, "platform", None, 3.5, True, 6.0),
        (652, "bug"), (660, "coins", 8), (672, "Stone"),
    ]
    props = [-18, 6, 28, 58, 96, 120, 146, 200, 226, 256, 300, 330, 372, 412, 446, 470, 512, 548, 596, 642, 680]
    return Candy("5_5", "lollipop", shape, things, 690, props)


LEVELS = [level_1, level_2, level_3, level_4, level_5]


if __name__ == "__main__":
    main(LEVELS)
