#!/usr/bin/env python3
"""Writes the candy island's level layouts 5_1 .. 5_5 into src/Content/StreamingAssets/Layouts.

Each level is two lists: the shape of its ground (flats, smooth rises, humps, sheer drops and pits, from x -40 on)
and the things along it (x, what, settings). Every number is a multiple of 1/16, so the game saves each record back
to the same text. Run it from the repository root; `--check` prints each level's length and the health a robot that
never jumps (but onto bots) keeps along the way, without writing.
"""
import math
import sys

from layoutfile import (PIECES as COMMON, bunting_record, finish_effects, look_id, new_record, q, railing_record, sea_record,
                        write_layout)

ISLAND = 5
PIECES = dict(COMMON, Lollipop=(10, 4300), CandyCane=(10, 4301), Cupcake=(10, 4302), Gingerbread=(10, 4303))
LOOKS = ["sugarpink", "gumdrop", "mintchoc", "cottoncandy", "lollipop"]
FIREWORKS = ["#FF6FB5", "#FFE15C", "#6FE3FF", "#B58CFF", "#8FF0D4"]  # strawberry, lemon, blue raspberry, grape, mint
TURRETS = {"bubble": "Turret_Bubble", "electric": "Turret_Electric", "ice": "Turret_Ice"}

RUN = 6.0               # the robots' run speed
PIT_WIDTH = 5.0
SAMPLE = 2.0            # how often a smooth rise is sampled
TURRET_LEAD = 16.0      # how far before a turret the robot wakes it
SHIELD_UNITS = 48.0     # how far a robot runs while its shield lasts
CLEARANCE = 2.05        # a robot's height, and a little, under a platform's band
PLATFORM_BAND = 0.55
BUG_AFTER_PIT = 14.0    # how far past a pit a bot must start
BUG_WALK = 8            # how far a bot walks towards the robot before they meet
DOOR_FLIGHT = 34.0      # how far a speed door carries a robot through the air


class Ground:
    """The ground as runs of points, left to right, a new run after each pit."""

    def __init__(self, shape):
        self.runs = [[(-40.0, 0.0)]]
        self.pits = []
        for step in shape:
            getattr(self, step[0])(*step[1:])

    @property
    def end(self):
        return self.runs[-1][-1]

    def _to(self, x, y):
        self.runs[-1].append((q(x), q(y)))

    def flat(self, length):
        x, y = self.end
        self._to(x + length, y)

    def rise(self, length, by):
        """A smooth S-shaped rise (or fall, for a negative by)."""
        x0, y0 = self.end
        n = max(1, int(round(length / SAMPLE)))
        for i in range(1, n + 1):
            t = i / n
            self._to(x0 + length * t, y0 + by * (1 - math.cos(math.pi * t)) / 2)

    def hump(self, length, height):
        self.rise(length / 2, height)
        self.rise(length / 2, -height)

    def bumps(self, count, length, height):
        """Gumdrops in a row."""
        for _ in range(count):
            self.hump(length, height)

    def drop(self, depth):
        """A sheer side of cake half a unit wide: only ever down, a robot cannot run up one."""
        x, y = self.end
        self._to(x + 0.5, y - depth)

    def pit(self):
        x, y = self.end
        self.pits.append((x, y))
        self.runs.append([(x + PIT_WIDTH, y)])

    def at(self, x):
        for run in self.runs:
            for (x0, y0), (x1, y1) in zip(run, run[1:]):
                if x0 <= x <= x1:
                    return q(y0 + (y1 - y0) * (x - x0) / (x1 - x0))
        for px, py in self.pits:
            if px <= x <= px + PIT_WIDTH:
                return py
        return self.end[1]


class Level:
    def __init__(self, key, look, shape, things, end_x, props):
        self.key, self.look, self.end_x = key, look, end_x
        self.ground = Ground(shape)
        self.records = []
        self.hazards = []  # (x, kind) met by a robot that never jumps
        self.doors = []
        for px, py in self.ground.pits:
            self.record("Pit", px, py)
            self.hazards.append((px + 1.0, "pit"))
        for x, name, *rest in things:
            special = getattr(self, "put_" + name, None)
            if special is not None:
                special(x, *rest)
            else:
                self.put(name, x, *rest)
        kinds = ["Lollipop", "Cupcake", "CandyCane", "Gingerbread", "Lollipop", "CandyCane"]
        for i, x in enumerate(props):
            self.put(kinds[i % len(kinds)], x)
        self.finish()

    # --- one record each --------------------------------------------------------------------------------------------
    def record(self, name, x, y, z=0.0, **values):
        kind, pid = PIECES[name]
        r = new_record(kind, pid, name, x, y, z)
        for key, v in values.items():
            if key not in r:
                raise KeyError(key)
            r[key] = v
        self.records.append(r)
        return r

    def put(self, name, x, lift=0.0, **values):
        if name != "Coin" and any(px - 0.5 <= x <= px + PIT_WIDTH + 0.5 for px, _ in self.ground.pits):
            raise ValueError("%s: %s at x %s stands over a pit" % (self.key, name, x))
        return self.record(name, x, self.ground.at(x) + lift, **values)

    def look_piece(self, prefix, x, y, points=None):
        r = new_record(10, look_id(ISLAND, prefix, LOOKS.index(self.look)), prefix + self.look, x, y)
        if points is not None:
            r["pathPoints"] = [float(v) for v in points]
        return r

    # --- things with settings or a hazard to count --------------------------------------------------------------------
    def put_coins(self, x, count, gap=1.25, lift=0.0):
        for i in range(count):
            self.put("Coin", x + i * gap, lift)

    def put_arc(self, x, count=7, top=2.5, gap=1.0):
        """Coins along a jump's curve centred on x."""
        half = (count - 1) / 2
        for i in range(count):
            t = (i - half) / half
            self.put("Coin", x + (i - half) * gap, q(top * (1 - t * t) + 0.25))

    def put_spike(self, x, arc=True):
        self.put("GroundSpike", x)
        self.hazards.append((x - 0.5, "spike"))
        if arc:
            self.put_arc(x)

    def put_spikes(self, x, count, gap=1.0):
        """A bed of spikes in a row: a robot that runs through feels only the first."""
        for i in range(count):
            self.put("GroundSpike", x + i * gap)
        self.hazards.append((x - 0.5, "spike"))
        self.put_arc(x + (count - 1) * gap / 2, count=9, top=3.0, gap=1.0)

    def put_bug(self, x, speed=2.0):
        # It walks on while a fallen robot comes back past the pit, and would meet it before it runs again.
        if any(px + PIT_WIDTH < x < px + PIT_WIDTH + BUG_AFTER_PIT for px, _ in self.ground.pits):
            raise ValueError("%s: the bot at x %s walks into robots coming back from a pit" % (self.key, x))
        # A robot jumping onto a bot on a slope or a bump comes down beside it.
        heights = [self.ground.at(x + d) for d in range(-BUG_WALK, 3)]
        if max(heights) - min(heights) > 0.25:
            raise ValueError("%s: the bot at x %s does not stand on flat ground" % (self.key, x))
        self.put("Enemy_Bug", x, moveSpeedX=speed, animScale=1.0)

    def put_turret(self, x, kind, speed=7.0, cooldown=3.0):
        tx = x - TURRET_LEAD
        self.put(TURRETS[kind], x, bulletSpeed=speed, shootCooldown=cooldown, triggerX=q(tx), triggerY=self.ground.at(tx))
        self.hazards.append((tx + TURRET_LEAD * RUN / (RUN + speed), "shot"))

    def put_shot(self, x, kind, lift=1.0, speed=6.0, lead=12.0):
        tx = x - lead
        self.put("ShowBullet", x, lift, bulletSpeed=speed, triggerX=q(tx), triggerY=self.ground.at(tx),
                 useBubble=kind == "bubble", useElec=kind == "electric", useFrozen=kind == "ice")
        self.hazards.append((tx + lead * RUN / (RUN + speed), "shot"))

    def put_heal(self, x, lift=0.0):
        if any(d < x < d + DOOR_FLIGHT for d in self.doors):
            raise ValueError("%s: the heart at x %s is under the speed door's flight" % (self.key, x))
        self.put("Heal", x, lift)
        self.hazards.append((x, "heal"))

    def put_shield(self, x, lift=0.0):
        self.put("Shield", x, lift)
        self.hazards.append((x, "shield"))

    def put_blocks(self, x, count):
        for i in range(count):
            self.put("IceBlock", x + i * 1.25)

    def put_slant(self, x):
        self.put("SlantSpring", x, addForce=24.0)

    def put_vertical(self, x):
        self.put("VerticalSpring", x, addForce=22.0, verticalSpeedLimit=22.0, targetVelocity=22.0,
                 verticalVelocityDuration=0.75, horizontalVelocityDuration=0.75)

    def put_door(self, x):
        self.doors.append(x)
        self.put("SpeedDoor", x, 0.5)

    def put_platform(self, x, y=None, half=3.5, coins=True, railing=False):
        """A floating slab of cake, by default one jump over the ground; it must leave a running robot room below."""
        y = self.ground.at(x) + 2.625 if y is None else y
        under = max(self.ground.at(x + d / 4) for d in range(int((-half - 1) * 4), int((half + 1) * 4) + 1))
        if y - PLATFORM_BAND < under + CLEARANCE:
            raise ValueError("%s: the platform at x %s is too low over the ground" % (self.key, x))
        self.records.append(self.look_piece("Platform_", x, y, [-half, 0.0, half, 0.0]))
        if railing:
            self.records.append(railing_record(x, y))
        if coins:
            for i in range(int(half * 2) - 1):
                self.record("Coin", x - half + 1.0 + i, y + 0.875)

    def put_top_off(self, x):
        """Lets the camera rise over the ground here, for platforms high above it."""
        self.record("CameraTopOff", x, self.ground.at(x))

    def put_band(self, x):
        self.record("CameraBand", x, self.ground.at(x) + 5.0)

    def put_look_down(self, x):
        """Before a big drop: the view lowers early."""
        self.record("CameraLookDown", x, self.ground.at(x) + 3.5)

    # --- the level ----------------------------------------------------------------------------------------------------
    def finish(self):
        x = self.end_x
        y = self.ground.at(x)
        self.put("EndFireWork", x - 3)
        self.record("PlayerStart", -4.0, 1.5)
        self.record("CameraStart", -9.0, 2.5, z=-13.0)
        self.record("End1", x, y)
        self.record("Destination", x, y)
        self.record("EndFireWorkPlace", x + 2, y + 5)
        self.record("CameraEnd", x + 12, y + 2.5)
        self.records.append(bunting_record(0.0, self.ground.at(0.0)))
        self.records += finish_effects(x, y, FIREWORKS)

    def all_records(self):
        """The sky first, then the ground's runs, then everything on them, as the editor saves a level."""
        head = [self.look_piece("Sky_", -20.0, 0.0), sea_record(ISLAND, -9.0, self.end_x + 12)]
        grounds = [self.look_piece("Ground_", 0.0, 0.0, [v for p in run for v in p]) for run in self.ground.runs]
        return head + grounds + self.records

    def health_walk(self, trace=False):
        """(health at the end, lowest on the way) of a robot that runs into every hazard, with the shields and hearts it picks up."""
        health = lowest = 3
        shielded_to = safe_to = -1e9
        for x, kind in sorted(self.hazards):
            if kind == "shield":
                shielded_to = x + SHIELD_UNITS
            elif kind == "heal":
                health = min(3, health + 1)
            elif kind == "pit":
                health -= 1
            elif x > shielded_to and x > safe_to:
                health -= 1
                # A hurt robot blinks a while; a turret's next shots follow it.
                safe_to = x + (6.0 if kind == "spike" else 5.0 * RUN + 4.0)
            lowest = min(lowest, health)
            if trace:
                print("   ", x, kind, health)
            if health <= 0:
                break
        return health, lowest


def level_1():
    """Gumdrop hills: rows of round little bumps, two pits, the ice and spark turrets and a spike bed."""
    shape = [
        ("flat", 60), ("bumps", 3, 12, 1.0), ("flat", 20), ("pit",),              # pit 76
        ("flat", 29), ("hump", 30, 2.5), ("flat", 24), ("bumps", 4, 10, 1.0),     # 204
        ("flat", 26), ("rise", 16, 2.0), ("flat", 30), ("pit",),                  # pit 276 at 2
        ("flat", 25), ("rise", 16, -2.0), ("flat", 30), ("bumps", 3, 12, 1.25),   # 388
        ("flat", 30), ("hump", 36, 3.0), ("flat", 30), ("bumps", 2, 14, 1.5), ("flat", 100),
    ]
    things = [
        (4, "coins", 6), (14, "Stone"), (24, "arc", 7, 3.0), (36, "shield"), (50, "spike"), (60, "coins", 8),
        (68, "bug"), (84, "coins", 6), (96, "blocks", 3), (106, "heal"), (125, "arc", 9, 4.5, 1.25),
        (150, "ConeBarrel"), (156, "platform", None, 3.5, True, True), (170, "turret", "ice"), (184, "coins", 10, 1.5, 0.5),
        (212, "heal"), (218, "Magnet"), (222, "coins", 12), (238, "spike"), (256, "Duck"),
        (262, "bug"), (266, "heal"), (286, "coins", 6), (296, "heal"), (300, "vertical"), (306, "coins", 8, 1.0, 4.0),
        (330, "spikes", 3), (340, "heal"), (350, "shot", "ice"), (362, "coins", 8), (392, "Extinguisher"),
        (390, "shield"), (408, "turret", "electric"), (414, "blocks", 2), (436, "arc", 9, 5.0, 1.5),
        (460, "bug"), (470, "heal"), (478, "spike"), (520, "coins", 8), (530, "platform"), (536, "heal"), (544, "spike"),
        (556, "heal"), (566, "Stone"), (574, "coins", 6),
    ]
    props = [-16, 10, 46, 92, 140, 198, 232, 270, 320, 376, 426, 452, 500, 540, 580]
    return Level("5_1", "sugarpink", shape, things, 590, props)


def level_2():
    """The layer cake: tiers of icing up to a high top, sheer sides of cake down, three pits and two shots."""
    shape = [
        ("flat", 56), ("rise", 12, 1.5), ("flat", 20), ("rise", 12, 1.5), ("flat", 20), ("rise", 12, 1.5),   # 92 at 4.5
        ("flat", 30), ("drop", 4.5), ("flat", 25.5), ("pit",),                                                # pit 148
        ("flat", 37), ("rise", 14, 2.0), ("flat", 16), ("rise", 14, 2.0), ("flat", 40),                       # 274 at 4
        ("drop", 2.0), ("flat", 25.5), ("drop", 2.0), ("flat", 29.5), ("pit",),                               # pit 330
        ("flat", 35), ("hump", 30, 3.0), ("flat", 30), ("pit",),                                              # pit 430
        ("flat", 25), ("rise", 16, 2.5), ("flat", 44), ("rise", 16, -2.5), ("flat", 24), ("hump", 24, 2.0),
        ("flat", 100),
    ]
    things = [
        (4, "coins", 6), (20, "blocks", 2), (36, "spike"), (52, "coins", 6), (66, "Stone"), (72, "heal"),
        (96, "coins", 12, 1.5), (116, "look_down"), (134, "bug"), (154, "coins", 6), (164, "shield"),
        (176, "spike"), (186, "shot", "bubble"), (196, "door"), (204, "coins", 10, 1.5, 0.5), (234, "heal"),
        (240, "turret", "bubble"), (250, "Duck"), (258, "bug"), (268, "heal"), (286, "ConeBarrel"),
        (294, "spike", False), (306, "coins", 6), (318, "heal"), (336, "coins", 6), (342, "heal"), (344, "Magnet"),
        (348, "coins", 10, 1.5), (362, "spikes", 3), (376, "heal"), (410, "bug"), (422, "platform", None, 3.5, True, True),
        (418, "heal"), (440, "coins", 6), (450, "ChangeRoleBox"), (468, "spike"), (480, "Extinguisher"),
        (474, "heal"), (490, "turret", "electric"), (500, "blocks", 3), (512, "coins", 8), (524, "shield"),
        (540, "shot", "ice"), (556, "spike"), (566, "heal"), (600, "bug"), (604, "coins", 8),
    ]
    props = [-16, 8, 44, 84, 110, 160, 214, 262, 300, 326, 372, 410, 456, 500, 546, 592, 612]
    return Level("5_2", "gumdrop", shape, things, 620, props)


def level_3():
    """Chocolate valleys: deep dips, a high mint plateau with a slant spring off its end, a dash and three turrets."""
    shape = [
        ("flat", 60), ("hump", 24, 1.5), ("flat", 20), ("rise", 20, -3.0), ("flat", 20), ("rise", 20, 3.0),   # 124
        ("flat", 20), ("pit",),                                                                               # pit 144
        ("flat", 31), ("rise", 16, 2.5), ("flat", 24), ("rise", 16, 2.5), ("flat", 40),                       # 276 at 5
        ("rise", 24, -5.0), ("flat", 14), ("rise", 24, 4.0), ("flat", 36), ("pit",),                          # pit 374 at 4
        ("flat", 21), ("rise", 20, -4.0), ("flat", 30), ("pit",),                                             # pit 450
        ("flat", 25), ("hump", 30, 3.0), ("flat", 30), ("rise", 20, -1.5), ("flat", 20), ("rise", 20, 1.5),
        ("flat", 100),
    ]
    things = [
        (4, "coins", 6), (12, "shield"), (30, "spike"), (52, "coins", 6), (58, "bug"), (70, "Stone"),
        (94, "coins", 8), (100, "heal"), (112, "turret", "ice"), (130, "coins", 6), (136, "spike"), (140, "heal"),
        (156, "heal"), (164, "bug"), (176, "Duck"), (206, "blocks", 3), (214, "heal"), (230, "top_off"),
        (246, "platform", 7.625, 3.0, True, True), (256, "platform", 10.0, 3.0), (244, "Magnet"), (248, "coins", 16, 1.5),
        (270, "band"), (268, "slant"), (282, "arc", 9, 6.0, 1.5), (292, "look_down"), (322, "heal"),
        (318, "turret", "bubble"), (330, "spike"), (342, "Dash"), (346, "coins", 8, 1.5), (364, "heal"),
        (384, "coins", 6), (396, "ChangeRoleBox"), (406, "spike"), (424, "heal"), (432, "bug"),
        (440, "ConeBarrel"), (460, "coins", 6), (462, "shield"), (478, "turret", "electric"), (486, "spikes", 2),
        (496, "heal"), (500, "coins", 10, 1.5, 0.5), (514, "heal"), (520, "shot", "electric"), (540, "bug", 2.5),
        (552, "Extinguisher"), (566, "heal"), (576, "spike"), (590, "coins", 8), (608, "blocks", 2),
    ]
    props = [-18, 6, 40, 78, 120, 170, 200, 240, 262, 296, 330, 360, 392, 420, 466, 496, 530, 560, 600, 630]
    return Level("5_3", "mintchoc", shape, things, 640, props)


def level_4():
    """Cotton-candy waves: big soft swells, three pits, two shots and three turrets, springs up to the clouds."""
    shape = [
        ("flat", 60), ("hump", 30, 3.0), ("flat", 16), ("hump", 30, 3.5), ("flat", 20), ("pit",),            # pit 116
        ("flat", 29), ("rise", 20, 3.0), ("flat", 44), ("rise", 20, -3.0), ("flat", 20), ("pit",),            # pit 254
        ("flat", 27), ("hump", 36, 4.0), ("flat", 24), ("rise", 18, 2.0), ("flat", 20), ("pit",),             # pit 384 at 2
        ("flat", 21), ("rise", 18, -2.0), ("flat", 30), ("hump", 28, 2.5), ("flat", 24), ("hump", 28, 2.5),
        ("flat", 22), ("rise", 20, 2.0), ("flat", 30), ("rise", 20, -2.0), ("flat", 100),
    ]
    things = [
        (4, "coins", 8), (12, "Stone"), (16, "shield"), (35, "arc", 9, 5.0, 1.5), (60, "spike"),
        (81, "arc", 9, 5.5, 1.5), (106, "bug"), (110, "heal"), (124, "heal"), (126, "coins", 6), (136, "shot", "bubble"),
        (146, "heal"), (174, "top_off"), (178, "vertical"), (186, "platform", 7.625, 3.0, True, True), (196, "platform", 10.0, 3.0),
        (184, "coins", 8, 1.0, 4.5), (206, "band"), (212, "turret", "ice"), (222, "blocks", 3), (240, "heal"),
        (246, "bug"), (264, "coins", 6), (272, "spike"), (280, "heal"), (304, "arc", 9, 6.0, 1.5),
        (326, "Magnet"), (330, "coins", 12, 1.5), (350, "turret", "electric"), (356, "Duck"), (372, "heal"),
        (394, "coins", 6), (400, "shield"), (408, "spikes", 3), (420, "ConeBarrel"),
        (436, "bug"), (446, "heal"), (452, "door"), (460, "coins", 10, 1.5, 0.5), (490, "shot", "electric"),
        (500, "heal"), (514, "turret", "bubble"), (524, "ChangeRoleBox"), (544, "heal"), (552, "spike"),
        (584, "Extinguisher"), (594, "bug", 2.5), (590, "coins", 8), (600, "heal"), (612, "spike"),
        (624, "Stone"), (640, "coins", 8),
    ]
    props = [-16, 8, 30, 54, 92, 140, 166, 228, 270, 296, 340, 362, 404, 430, 470, 520, 560, 604, 644]
    return Level("5_4", "cottoncandy", shape, things, 665, props)


def level_5():
    """The lollipop road: everything of the island on the longest way, four pits, a cake top and two spike beds."""
    shape = [
        ("flat", 60), ("bumps", 2, 12, 1.25), ("flat", 20), ("pit",),                                        # pit 64
        ("flat", 31), ("rise", 16, 2.5), ("flat", 30), ("rise", 16, 2.5), ("flat", 40),                      # 202 at 5
        ("drop", 2.5), ("flat", 27.5), ("drop", 2.5), ("flat", 29.5), ("pit",),                              # pit 260
        ("flat", 35), ("hump", 30, 3.0), ("flat", 26), ("rise", 20, -2.0), ("flat", 24), ("pit",),           # pit 400 at -2
        ("flat", 25), ("rise", 20, 2.0), ("flat", 24), ("bumps", 3, 12, 1.25), ("flat", 26), ("pit",),       # pit 536
        ("flat", 29), ("hump", 26, 2.5), ("flat", 24), ("bumps", 2, 12, 1.0), ("flat", 100),
    ]
    things = [
        (4, "coins", 6), (12, "Stone"), (16, "shield"), (34, "spike"), (52, "spike"), (74, "coins", 6),
        (88, "bug"), (96, "heal"), (118, "Dash"), (122, "coins", 8, 1.5), (142, "turret", "bubble"),
        (128, "blocks", 2), (136, "heal"), (150, "top_off"), (166, "platform", 7.625, 3.0),
        (176, "platform", 10.0, 3.0), (160, "Magnet"), (164, "coins", 14, 1.5), (190, "band"), (196, "look_down"),
        (184, "spike"), (212, "heal"), (218, "bug"), (238, "ConeBarrel"), (246, "spike"), (268, "heal"), (270, "coins", 6),
        (276, "heal"), (290, "turret", "ice"), (296, "blocks", 3), (314, "vertical"), (320, "coins", 8, 1.0, 4.5),
        (336, "heal"), (340, "shield"), (344, "bug"), (350, "spikes", 3), (380, "shot", "electric"),
        (392, "heal"), (410, "coins", 6), (420, "slant"), (434, "arc", 9, 6.0, 1.5), (450, "heal"),
        (456, "door"), (462, "coins", 10, 1.5, 0.5), (474, "turret", "electric"), (480, "Duck"), (494, "heal"),
        (522, "ChangeRoleBox"), (530, "spike", False), (546, "coins", 6), (552, "heal"), (560, "bug", 2.5),
        (576, "Extinguisher"), (584, "shot", "ice"), (594, "shield"), (600, "heal"), (606, "spikes", 2), (608, "platform", None, 3.5, True, True),
        (652, "bug"), (660, "coins", 8), (672, "Stone"),
    ]
    props = [-18, 6, 28, 58, 96, 120, 146, 200, 226, 256, 300, 330, 372, 412, 446, 470, 512, 548, 596, 642, 680]
    return Level("5_5", "lollipop", shape, things, 690, props)


LEVELS = [level_1, level_2, level_3, level_4, level_5]


def main():
    check = "--check" in sys.argv
    for make in LEVELS:
        level = make()
        health, lowest = level.health_walk(trace="--trace" in sys.argv)
        kinds = sorted(k for _, k in level.hazards)
        print(level.key, "end", level.end_x, "records", len(level.records), "health at the end", health, "lowest", lowest,
              "spikes", kinds.count("spike"), "pits", kinds.count("pit"), "shots", kinds.count("shot"))
        if not check:
            write_layout(level.key, level.all_records())


if __name__ == "__main__":
    main()
